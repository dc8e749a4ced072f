namespace Quintar.Game.Data.Rewards;

/// <summary>Which star steps have been claimed, one row per step, written at once.</summary>
public sealed class StarRewardManager
{
    const int FreshRows = 50;

    public DataService ds = null!;
    public List<StarRewardDBModel> listStarRewardDBModels = [];

    StarRewardManager() { }

    public static StarRewardManager GetInstance() =>
        Shared<StarRewardManager>.GetOrCreate(() =>
        {
            var manager = new StarRewardManager();
            manager.initData();
            return manager;
        });

    /// <summary>An empty table starts with the first fifty steps unclaimed, kept in memory until one is claimed.</summary>
    public void initData()
    {
        ds = PlayerManager.GetInstance().ds;
        listStarRewardDBModels = ds.Rows<StarRewardDBModel>();
        if (listStarRewardDBModels.Count > 0)
            return;

        for (int id = 1; id <= FreshRows; id++)
            listStarRewardDBModels.Add(new StarRewardDBModel { counterID = id, starRewardID = id });
    }

    /// <summary>A step without a row gets one, keyed past every key in use so that it never takes another step's claim.</summary>
    public StarRewardDBModel GetStarRewardDBModel(int rewardID)
    {
        if (listStarRewardDBModels.Find(row => row.starRewardID == rewardID) is { } found)
            return found;

        var row = new StarRewardDBModel { starRewardID = rewardID, counterID = NextKey() };
        listStarRewardDBModels.Add(row);
        ds.CreateItem(row);
        return row;
    }

    /// <summary>A failed write is let go: the claim holds in memory for the run.</summary>
    public void SaveStarReward(StarRewardDBModel row)
    {
        try
        {
            bool written =
                ds.Rows<StarRewardDBModel>().Count(saved => saved.counterID == row.counterID) == 1
                    ? ds.Update(row)
                    : ds.CreateItem(row);
            if (!written)
                Log.Warn($"The claim of star step {row.starRewardID} was not saved.");
        }
        catch (Exception fault) when (fault is SQLite.SQLiteException or IOException)
        {
            Log.Warn($"The claim of star step {row.starRewardID} was not saved: {fault.Message}");
        }
    }

    /// <summary>The index of the lowest unclaimed step; the row count when all are claimed.</summary>
    public int GetCurrentStarReward()
    {
        var open = listStarRewardDBModels.Where(row => row.isClaim == 0).ToList();
        int current = open.Count > 0 ? open.Min(row => row.starRewardID) - 1 : listStarRewardDBModels.Count;
        return Math.Max(current, 0);
    }

    int NextKey() =>
        Math.Max(
            listStarRewardDBModels.Select(row => row.counterID).DefaultIfEmpty(0).Max(),
            ds.Rows<StarRewardDBModel>().Select(row => row.counterID).DefaultIfEmpty(0).Max()
        ) + 1;
}
