namespace Quintar.Game.Battle.Scene;

/// <summary>The behaviours that a battle's layouts wire to each other.</summary>
public sealed class BattleParts(BattleKind kind)
{
    public readonly BattleKind kind = kind;
    public readonly GamePlayController battle = new()
    {
        isTutorial = kind is BattleKind.Tutorial or BattleKind.Trial,
        isTrial = kind == BattleKind.Trial,
    };
    public readonly CastleIngameController castle = new();
    public readonly EnemyWaveManager waves = new();
    public readonly GamePopupInGameController popups = new();

    /// <summary>Takes the campaign waves' place in a boss hunt.</summary>
    public readonly EndlessWaveManager endless = new();
}
