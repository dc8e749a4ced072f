namespace Quintar.Game.Shell.Main;

public sealed partial class MainController
{
    const float CoverShowSeconds = 1.15f;
    const float AfterUnload = 0.15f;
    const float AfterRelease = 0.25f;
    const float AfterTextAssets = 0.2f;
    const float BeforeLoad = 0.1f;
    const float BeforeActivation = 0.1f;
    const float AfterActivation = 1.5f;
    const int SettlingCollections = 2;

    /// <summary>
    /// Gaps in the heap worth closing behind the cover: the collections beside the frames never move what they keep,
    /// so over a long session the oldest generation fills with gaps that hold memory the game no longer uses.
    /// </summary>
    const long GapsWorthCompacting = 16L * 1024 * 1024;

    /// <summary>A collection beside the frames that the runtime chose to make otherwise is not waited for longer.</summary>
    static readonly TimeSpan LongestCollection = TimeSpan.FromSeconds(2);

    public Template<CoverSceneController> coverTemplate = CoverSceneLayout.Template;
    public Node? coverScenePopup;

    /// <summary>The change under way; while there is one, further requests are refused.</summary>
    public Routine? _LoadSceneCover;

    public bool IsChangingScene => _LoadSceneCover is { IsRunning: true };

    /// <summary>
    /// Changes the scene behind the cover. Returns false when a change is already under way: a caller that pays for
    /// the trip should ask first, or pay only on true.
    /// </summary>
    /// <param name="additive">Has no effect: every change replaces the loaded scene.</param>
    public bool goToScecen(string scene, bool additive = false)
    {
        CloseCurrentPopup();
        if (IsChangingScene)
            return false;

        // A paused battle would stall the change, and a quickened one would hurry the next scene.
        Time.Scale = 1;
        _LoadSceneCover = Run(ChangeScene(scene));
        return true;
    }

    IEnumerator<Wait> ChangeScene(string scene)
    {
        var cover = ShowCover();
        yield return Wait.Seconds(CoverShowSeconds);

        Stage.Unload();
        yield return Wait.Seconds(AfterUnload);

        var released = ReleaseLastScene();
        yield return Wait.Seconds(AfterRelease);
        yield return Wait.For(released);

        if (Shared<GameTextAssets>.Value is { } textAssets)
        {
            textAssets.Node.Destroy();
            yield return Wait.Seconds(AfterTextAssets);
        }
        yield return Wait.Seconds(BeforeLoad);

        // Built while its activation is held back, and woken on a frame of its own.
        var load = Stage.Load(scene, held: true, wokenApart: true);
        yield return Wait.Until(() => load.IsDone || load.Progress >= SceneLoad.Ready);
        for (int i = 0; i < SettlingCollections; i++)
        {
            yield return Wait.Frame;
            SettleNewScene();
        }
        if (!load.IsDone)
        {
            yield return Wait.Seconds(BeforeActivation);
            load.AllowActivation = true;
            yield return Wait.Until(() => load.IsDone);
        }
        yield return Wait.Seconds(AfterActivation);

        cover.ShowCoverScene(false);
        _LoadSceneCover = null;
    }

    CoverSceneController ShowCover()
    {
        if (coverScenePopup.OrNull() == null)
            coverScenePopup = coverTemplate.Create(Stage.Persistent).Node;

        coverScenePopup!.SetActive(true);
        var cover = coverScenePopup.Need<CoverSceneController>();
        cover.ShowCoverScene(true);
        return cover;
    }

    /// <summary>
    /// What the last scene alone held is collected beside the frames that the cover hides, and the memory emptied goes
    /// back to the system, the native libraries' as well: a blocking collection would hold one of those frames for as
    /// long as it takes to go through the whole heap. The next scene is built only once it is over, since a scene built
    /// meanwhile would pay for both.
    /// A heap as small as the title's is not worth a collection beside the frames, and the runtime makes a blocking one
    /// of it at once: that is over too, and nothing is waited for. Once the gaps that such collections leave have grown,
    /// the heap is compacted instead, on one of the frames that the cover hides.
    /// </summary>
    /// <returns>Done once the collection is over.</returns>
    static Task<bool> ReleaseLastScene()
    {
        if (GC.GetGCMemoryInfo().FragmentedBytes >= GapsWorthCompacting)
        {
            GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
            return Background.Run(GiveBackFreedMemory);
        }

        var before = LastFullCollections();
        GC.Collect(2, GCCollectionMode.Forced, blocking: false, compacting: false);
        return Background.Run(() => AwaitFullCollection(before));
    }

    static bool AwaitFullCollection((long Background, long Blocking) before)
    {
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (LastFullCollections() == before && waited.Elapsed < LongestCollection)
            Thread.Sleep(1);
        return GiveBackFreedMemory();
    }

    /// <summary>What the collection let go of in the native libraries (decoded pictures, buffers) is free in their heaps now.</summary>
    static bool GiveBackFreedMemory()
    {
        Host.Current.GiveBackFreedMemory();
        return true;
    }

    static (long Background, long Blocking) LastFullCollections() =>
        (GC.GetGCMemoryInfo(GCKind.Background).Index, GC.GetGCMemoryInfo(GCKind.FullBlocking).Index);

    /// <summary>
    /// What a scene is made of lives as long as the scene: it is carried up to the oldest generation at once, one young
    /// generation a frame on frames that do nothing else, rather than by the first collections of its first frames.
    /// </summary>
    static void SettleNewScene() => GC.Collect(1, GCCollectionMode.Forced, blocking: true);

    /// <summary>The system is short of memory: the heap is compacted and all its spare memory given back at once.</summary>
    static void ReleaseUnusedAssets() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
