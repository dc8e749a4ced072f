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
