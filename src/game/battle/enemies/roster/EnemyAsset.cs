namespace Quintar.Game.Battle.Enemies.Roster;

/// <summary>One enemy's template, handed over whole.</summary>
public sealed class EnemyAsset(Template enemyPrefab)
{
    public readonly Template enemyPrefab = enemyPrefab;
}
