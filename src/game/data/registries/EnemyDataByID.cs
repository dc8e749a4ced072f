/*
 * Looks templates up in two separate lists, so the same id may stand in both; an unknown id gives
 * null.
 */
namespace Quintar.Game.Data.Registries;

/// <summary>Templates by id.</summary>
public class EnemyDataByID
{
    public List<EnemyDataWithID> Enemys = [];
    public List<EnemyDataWithID> BossHunter = [];

    public Template? GetGameObjectByID(int id) => Find(Enemys, id);

    public Template? GetBossHunterByID(int id) => Find(BossHunter, id);

    static Template? Find(List<EnemyDataWithID> entries, int id) => entries.Find(entry => entry.enemyID == id)?.enemy;
}
