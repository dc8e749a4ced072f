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
    /// What the last scene alone held is collected, and the heap compacted, on a frame that the cover hides, and the
    /// memory emptied goes back to the system, the native libraries' as well. The collections beside the frames never
    /// move what they keep, so without this the oldest generation would fill with gaps that hold memory the game no
    /// longer uses, and the runtime would close them with a collection that stops the game on a frame that a player
    /// sees. The next scene is built only once the memory is back, since a scene built meanwhile would pay for both.
    /// </summary>
    /// <returns>Done once the memory is back.</returns>
    static Task<bool> ReleaseLastScene()
    {
        GC.Collect(2, GCCollectionMode.Forced, blocking: true, compacting: true);
        return Background.Run(GiveBackFreedMemory);
    }

    /// <summary>What the collection let go of in the native libraries (decoded pictures, buffers) is free in their heaps now.</summary>
    static bool GiveBackFreedMemory()
    {
        Host.Current.GiveBackFreedMemory();
        return true;
    }

    /// <summary>
    /// What a scene is made of lives as long as the scene: it is carried up to the oldest generation at once, one young
    /// generation a frame on frames that do nothing else, rather than by the first collections of its first frames.
    /// </summary>
    static void SettleNewScene() => GC.Collect(1, GCCollectionMode.Forced, blocking: true);

    /// <summary>The system is short of memory: the heap is compacted and all its spare memory given back at once.</summary>
    static void ReleaseUnusedAssets() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
