using Quintar.Game.Shell.Startup;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Kills;

static class StartUp
{
    /// <summary>Starts the game as a player does, and waits until it has read the whole save.</summary>
    /// <exception cref="DriveException">The start-up told the player of a damaged file.</exception>
    public static void Launch(Driver game)
    {
        game.Launch();
        game.Until(
            () => IsPast() || Alert() != null || Stage.Find<SplashController>()?._btnStart.Interactable == true,
            "the save to be read"
        );
        if (Alert() is { } alert)
            throw new DriveException($"The start-up says: {alert.lblContent?.Text}");
    }

    static bool IsPast() => Stage.SceneName is not ("Splash" or "");

    static AlertController? Alert() =>
        MainController.instance?.popupAlert.OrNull() is { IsActive: true } alert ? alert.Get<AlertController>() : null;
}
