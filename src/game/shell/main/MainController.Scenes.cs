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

        ReleaseLastScene();
        yield return Wait.Seconds(AfterRelease);

        if (Shared<GameTextAssets>.Value is { } textAssets)
        {
            textAssets.Node.Destroy();
            yield return Wait.Seconds(AfterTextAssets);
        }
        yield return Wait.Seconds(BeforeLoad);

        // Built while its activation is held back, and woken on a frame of its own.
        var load = Stage.Load(scene, held: true, wokenApart: true);
        yield return Wait.Until(() => load.IsDone || load.Progress >= SceneLoad.Ready);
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
    /// back to the system: a blocking collection would hold one of those frames for as long as it takes to go through
    /// the whole heap.
    /// </summary>
    static void ReleaseLastScene() => GC.Collect(2, GCCollectionMode.Forced, blocking: false, compacting: false);

    /// <summary>The system is short of memory: the heap is compacted and all its spare memory given back at once.</summary>
    static void ReleaseUnusedAssets() => GC.Collect(2, GCCollectionMode.Aggressive, blocking: true, compacting: true);
}
