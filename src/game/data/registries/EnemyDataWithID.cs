/*
 * Ties an enemy's id to the template it is made from.
 */
namespace Quintar.Game.Data.Registries;

public record EnemyDataWithID(int enemyID, Template enemy);
