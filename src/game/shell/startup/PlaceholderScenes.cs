namespace Quintar.Game.Shell.Startup;

/// <summary>Scenes that the start-up leads to before their own screens exist: each is its name on the sky.</summary>
static class PlaceholderScenes
{
    static readonly string[] names =
    [
        "HomeScene",
        "TutorialScene",
        "GamePlayScene",
        "BossScene",
        "BossHunterScene",
        "ShopScene",
        "TrialScene",
    ];

    /// <summary>Home has its popup host, so that the back key there offers to quit.</summary>
    static Node Bare(string name) =>
        Stack(
                Screen(0, Backdrop(), Title(name).At(Anchor.Center)),
                name == "HomeScene" ? GamePopupLayout.Build() : null
            )
            .Named(name);

    public static void Define()
    {
        foreach (string name in names)
        {
            if (!Stage.SceneNames.Contains(name))
                Stage.Define(name, () => Bare(name));
        }
    }
}
