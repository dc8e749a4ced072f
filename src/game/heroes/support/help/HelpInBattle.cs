using Quintar.Game.Battle.Scene;

namespace Quintar.Game.Heroes.Support.Help;

/// <summary>Lets every campaign battle send its help: the bird, the drones, and the hidden help cards.</summary>
public static class HelpInBattle
{
    public static void Add()
    {
        HelpInGameControl? control = null;
        BattleSceneExtras.Add(parts =>
        {
            if (parts.kind != BattleKind.Campaign)
                return null;

            control = new HelpInGameControl();
            parts.waves.helpInGameControl = control;
            return HelpLayout.Control(control, parts.castle);
        });
        BattleSceneExtras.Add(parts =>
            parts.kind != BattleKind.Campaign || control == null
                ? null
                : Screen(11, HelpLayout.Cards(control).At(Anchor.Center, 0, 320)).Named("HelpCardsScreen")
        );
    }
}
