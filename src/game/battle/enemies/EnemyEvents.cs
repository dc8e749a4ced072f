namespace Quintar.Game.Battle.Enemies;

public delegate void OneEnemySpawn(Enemy enemy);

public delegate void OneEnemyAttach(Enemy enemy);
