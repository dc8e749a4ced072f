/*
 * Wraps the enemy records in one object, empty until filled.
 */
namespace Quintar.Game.Data.Enemies;

public class ListEnemy
{
    public List<EnemyModel> listEnemy = [];
}
