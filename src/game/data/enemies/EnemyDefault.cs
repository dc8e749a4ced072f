/*
 * Holds enemy spreadsheet rows; a lookup gives the first match or null.
 */
namespace Quintar.Game.Data.Enemies;

public class EnemyDefault
{
    public List<EnemyDefaultModel> listEnemyDefault = [];

    public EnemyDefaultModel? GetEnemyWithID(int enemyID) => listEnemyDefault.Find(row => row.ID == enemyID);
}
