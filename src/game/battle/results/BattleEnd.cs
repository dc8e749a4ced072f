using Quintar.Game.Battle.Scene;

namespace Quintar.Game.Battle.Results;

/// <summary>
/// What a battle's end is worked out from: its kind and level, the wall's health, the coins picked up and the time it
/// took, and the entry chosen on the map.
/// </summary>
/// <param name="Health">The wall's health left, in percent.</param>
/// <param name="Gathered">The coins picked up in the fight, before the VIP and research bonuses.</param>
/// <param name="Seconds">The time played.</param>
public sealed record BattleEnd(
    BattleKind Kind,
    LevelModel? Level,
    float Health,
    int Gathered,
    float Seconds,
    LevelSaveModel? Selected
)
{
    /// <summary>The battle on the stage now; coins still flying to the counter land first, so that they count.</summary>
    public static BattleEnd OfThisBattle(BattleKind kind)
    {
        var waves = EnemyWaveManager.Instance;
        return new(
            kind,
            waves?.currentLevel,
            EndRewards.CastleHealth,
            waves?.SettleMoney() ?? 0,
            EndRewards.TimePlay,
            GameDataManager.GetInstance().curLevelSelect
        );
    }
}
