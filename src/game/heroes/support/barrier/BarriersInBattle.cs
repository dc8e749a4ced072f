/*
 * Registers two scene extras that share one captured manager: for a battle that arms the castle,
 * the first makes a fresh manager with its field parts, and the second builds the buttons for that
 * same manager.
 */
using Quintar.Game.Battle.Scene;

namespace Quintar.Game.Heroes.Support.Barrier;

/// <summary>Gives every campaign battle its barrier buttons, marker and support manager.</summary>
public static class BarriersInBattle
{
    const float Edge = 24;
    const float FromTop = 560;

    public static void Add()
    {
        InGameSupportManager? manager = null;
        BattleSceneExtras.Add(parts =>
        {
            if (!parts.kind.ArmsTheCastle())
                return null;

            manager = new InGameSupportManager();
            return BarrierLayout.Field(manager, parts.battle);
        });
        // Needs the extra above to have run first, as manager stays null until then and no buttons
        // would be made.
        BattleSceneExtras.Add(parts =>
            !parts.kind.ArmsTheCastle() || manager == null
                ? null
                : Screen(11, BarrierLayout.Buttons(manager).At(Anchor.TopLeft, Edge, FromTop)).Named("BarrierButtons")
        );
    }
}
