using Quintar.Game.Devtools.Cheats;

namespace Quintar.Game.Devtools;

/// <summary>
/// The testers' tools, there only when the game is started for development: the cheat button on the home and battle
/// screens, and the debug scene that its panel opens.
/// </summary>
public static class DevTools
{
    public static bool Reachable => Runtime.Options.Dev;

    public static void Install()
    {
        if (!Reachable)
            return;

        DebugSceneLayout.Define();
        Stage.SceneLoaded += CarryCheatButton;
    }

    static void CarryCheatButton(string scene)
    {
        if (scene == HomeSceneLayout.Scene || Stage.Find<GamePlayController>() != null)
            Stage.Add(CheatButtonLayout.Build());
    }
}
