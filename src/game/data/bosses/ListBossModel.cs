/*
 * Root object into which BossHunterManager decodes the boss definitions.
 */
namespace Quintar.Game.Data.Bosses;

public class ListBossModel
{
    public List<BossHunterModel> listBossModel = [];
}
