namespace Quintar.Game.Battle.Enemies;

public delegate void OneEnemySpawn(Enemy enemy);

public delegate void OneEnemyAttach(Enemy enemy);

/// <summary>Those told of an enemy's death, each time one dies.</summary>
public sealed class OneEnemyDie() : Listeners<Enemy>();
