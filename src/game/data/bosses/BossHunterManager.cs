using static Quintar.Game.Data.Store.CloudMarks;

namespace Quintar.Game.Data.Bosses;

/// <summary>The bosses of the boss hunt, and the player's record against each.</summary>
public sealed class BossHunterManager
{
    public readonly List<SkillModel> skillList = DataFiles.BossSkills.LoadEncoded<List<SkillModel>>();
    public readonly ListBossModel _listBossModel = DataFiles.Bosses.LoadEncoded<ListBossModel>();

    /// <summary>The boss chosen for the next fight.</summary>
    public BossHunterModel? curBossHunter;
    public List<BossHunterDetailModel> listBossHunterDetailModel = [];
    public List<BossHunterDBModel> listBossHunterDBModel = [];

    readonly DataService ds = PlayerManager.GetInstance().ds;

    BossHunterManager() => CheckBossData();

    public static BossHunterManager GetInstance() => Shared<BossHunterManager>.GetOrCreate(() => new());

    /// <summary>Reads the saved records. A boss without one starts at one star.</summary>
    public void CheckBossData()
    {
        listBossHunterDetailModel = ds.Rows<BossHunterDetailModel>();
        listBossHunterDBModel = ds.Rows<BossHunterDBModel>();
        foreach (var boss in _listBossModel.listBossModel.Where(boss => GetBossDetailWithID(boss.bossID) == null))
        {
            var row = new BossHunterDetailModel { bossId = boss.bossID, star = 1 };
            listBossHunterDetailModel.Add(row);
            UpgradeBossDetailModel(row);
        }
    }

    public BossHunterDetailModel? GetBossDetailWithID(int bossid) =>
        listBossHunterDetailModel.Find(row => row.bossId == bossid);

    /// <summary>The fights against a boss at a star level; the record is made when first asked for.</summary>
    public BossHunterDBModel GetBossHunterDBModel(int bossID, int bossStar)
    {
        if (listBossHunterDBModel.Find(known => known.bossID == bossID && known.star == bossStar) is { } found)
            return found;

        int id = listBossHunterDBModel.Select(known => known.id).DefaultIfEmpty().Max() + 1;
        var row = new BossHunterDBModel
        {
            id = id,
            bossID = bossID,
            star = bossStar,
        };
        listBossHunterDBModel.Add(row);
        UpgradeBossDBModel(row);
        return row;
    }

    public void UpgradeBossDetailModel(BossHunterDetailModel row) => MarkIf(ds.Upsert(row), row);

    public void UpgradeBossDBModel(BossHunterDBModel row) => MarkIf(ds.Upsert(row), row);
}
