namespace Quintar.Game.Battle.Scene;

/// <summary>The behaviours that a battle's layouts wire to each other.</summary>
public sealed class BattleParts(BattleKind kind)
{
    public readonly BattleKind kind = kind;
    public readonly GamePlayController battle = new()
    {
        isTutorial = kind != BattleKind.Campaign,
        isTrial = kind == BattleKind.Trial,
    };
    public readonly CastleIngameController castle = new();
    public readonly EnemyWaveManager waves = new();
    public readonly GamePopupInGameController popups = new();
}
