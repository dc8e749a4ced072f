namespace Quintar.Game.Battle.Scene;

/// <summary>Which battle a scene holds. The tutorial and the trial lend the player a hero and pay nothing.</summary>
public enum BattleKind
{
    Campaign,
    Tutorial,
    Trial,

    /// <summary>A hunted boss among endless waves.</summary>
    BossHunter,
}

public static class BattleKinds
{
    /// <summary>Battles fought with the castle's own weapons: cannons, traps, barriers and the drops they earn.</summary>
    public static bool ArmsTheCastle(this BattleKind kind) => kind is BattleKind.Campaign or BattleKind.BossHunter;
}
