namespace Quintar.Game.Data.Skills;

/// <summary>The player's stocks of consumable battle skills.</summary>
public sealed class SkillManager
{
    public readonly List<SkillItemDBModel> listSkillItemDBModel = [];

    /// <summary>The stock of barrier n is kept as consumable n + 8.</summary>
    public const int BarrierStockOffset = 8;

    readonly DataService ds = PlayerManager.GetInstance().ds;

    public static int BarrierStockOf(int barrierID) => barrierID + BarrierStockOffset;

    SkillManager() => GetListSkillItemDBModel();

    public static SkillManager instance => GetInstance();

    public static SkillManager GetInstance() => Shared<SkillManager>.GetOrCreate(() => new());

    /// <summary>Reads the stocks, unless they have been read.</summary>
    public void GetListSkillItemDBModel()
    {
        if (listSkillItemDBModel.Count == 0)
            listSkillItemDBModel.AddRange(ds.Rows<SkillItemDBModel>());
    }

    /// <summary>A skill's stock; an empty one is made when first asked for.</summary>
    public SkillItemDBModel GetSkillItemDBModel(int skillID)
    {
        if (listSkillItemDBModel.Find(known => known.id == skillID) is { } found)
            return found;

        var row = new SkillItemDBModel
        {
            id = skillID,
            name = "",
            level = 1,
        };
        listSkillItemDBModel.Add(row);
        UpdateSkillItemDBModel(row);
        return row;
    }

    public void UpdateSkillItemDBModel(SkillItemDBModel row) => ds.Upsert(row);

    /// <summary>Adds to a skill's stock, at most to the largest count, and saves it.</summary>
    /// <returns>The stock's live row.</returns>
    public SkillItemDBModel AddStock(int skillID, int count)
    {
        var stock = GetSkillItemDBModel(skillID);
        stock.numb = Counts.Add(stock.numb, count);
        UpdateSkillItemDBModel(stock);
        return stock;
    }
}
