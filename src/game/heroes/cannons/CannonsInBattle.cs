using Quintar.Game.Battle.Scene;

namespace Quintar.Game.Heroes.Cannons;

/// <summary>Puts the cannons on the field of every campaign battle, and their panels on the battle screen.</summary>
public static class CannonsInBattle
{
    const float Edge = 24;
    const float FromTop = 330;

    /// <summary>Just over the level-up toggle's canvas (12), which the open tray would otherwise lie under.</summary>
    const int PanelsOrder = 13;

    public static void Add()
    {
        var weapons = new CannonsLayout.Weapons();
        BattleSceneExtras.Add(parts =>
        {
            if (!parts.kind.ArmsTheCastle() || parts.battle.EnemyOnRange?.Get<ListEnemyOnRange>() is not { } sensor)
                return null;

            weapons.brains.Clear();
            weapons.pieces.Clear();
            var field = CannonsLayout.Build(parts.battle, sensor, weapons);
            parts.castle._strikeBarrierControl = (StrikeBarrierControl)weapons.pieces[CannonsLayout.StrikeBarrier];
            return field;
        });
        BattleSceneExtras.Add(parts =>
            !parts.kind.ArmsTheCastle()
                ? null
                : Screen(PanelsOrder, CannonPanelsLayout.Build(weapons).At(Anchor.TopLeft, Edge, FromTop))
                    .Named("CannonPanels")
        );
    }
}
