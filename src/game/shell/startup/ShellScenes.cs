namespace Quintar.Game.Shell.Startup;

/// <summary>The scenes that the shell itself opens.</summary>
public static class ShellScenes
{
    public static void Define()
    {
        Stage.Define("Splash", SplashLayout.Build);
        GameUIManager.GetInstance();
        PlaceholderScenes.Define();
    }
}
