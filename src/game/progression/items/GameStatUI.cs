namespace Quintar.Game.Progression.Items;

/// <summary>
/// One stat of a gun as a bar: its value against the most its evolution can reach. With a gun to compare, the longer
/// fill is green when this gun is as good or better, red when the other is better.
/// </summary>
public sealed class GameStatUI : Behaviour
{
    const float PercentScale = 100;

    public StatView stat = null!;

    /// <summary>The longer fill, behind; it takes the colour of the comparison.</summary>
    public Image imgCurrent = null!;

    /// <summary>The shorter fill, drawn over it.</summary>
    public Image imgStart = null!;

    public Label? lblCompare;

    public ItemModel? curItem;
    public ItemModel? compareItem;

    public void SetItemStat(ItemModel itemModel, GameStatType type, ItemModel? compareItem)
    {
        (curItem, this.compareItem) = (itemModel, compareItem);
        var (first, growth, top) = Range(itemModel, type);
        float value = ValueAt(itemModel, type);
        bool isCrit = type == GameStatType.Crit;
        float scale = isCrit ? PercentScale : top;
        float current = value / scale;
        float start = first / scale;
        if (compareItem != null)
        {
            float other = ValueAt(compareItem, type);
            bool better = other <= value;
            imgCurrent.Sprite = KitArt.Bar(better ? Tone.Go : Tone.Danger);
            (current, start) = better ? (value / scale, other / top) : (other / top, value / scale);
        }

        Fill(current, start, cap: isCrit);
        stat.Value.Text = ZTHelper.FormatFigure(value);
        stat.Gain.Text =
            growth > 0 && itemModel.level < itemModel.CurrentRow().maxLevel
                ? ZTHelper.FigureGain(value, RowAt(itemModel.CurrentRow(), type, itemModel.level + 1))
                : "";
    }

    /// <summary>What fusing the gun would make of this stat: the next evolution at the same level.</summary>
    public void SetItemFusion(ItemModel itemModel, GameStatType type)
    {
        if (itemModel.evolutionLevel <= 0)
            itemModel.evolutionLevel = 1;

        var row = itemModel.CurrentRow();
        bool hasNext = itemModel.evolutionLevel < itemModel.evolutionList.Count;
        var next = hasNext ? itemModel.evolutionList[itemModel.evolutionLevel] : row;
        float cur = RowAt(row, type, itemModel.level);
        float after = RowAt(next, type, itemModel.level);
        stat.Value.Text = ZTHelper.FormatGameMoney(after);
        string gain = hasNext && cur != 0 ? Phrases.PercentGain((after - cur) * 100 / cur) : Lang.Text("max");
        stat.Gain.Text = gain;
        lblCompare?.Text = gain;
        Fill(1, after != 0 ? cur / after : 1, cap: true);
    }

    public static float ValueAt(ItemModel item, GameStatType type) => RowAt(item.CurrentRow(), type, item.level);

    static float RowAt(EvolutionLevel row, GameStatType type, int level)
    {
        var (first, growth) = Pair(row, type);
        return first + growth * (Math.Min(level, row.maxLevel) - 1);
    }

    static (float first, float growth, float top) Range(ItemModel item, GameStatType type)
    {
        var row = item.CurrentRow();
        var (first, growth) = Pair(row, type);
        return (first, growth, first + growth * (row.maxLevel - 1));
    }

    static (float first, float growth) Pair(EvolutionLevel row, GameStatType type) =>
        type switch
        {
            GameStatType.Damage => (row.damage, row._levelUpModel.damage),
            GameStatType.FirRate => (row.atkRate, row._levelUpModel.atkRate),
            _ => (row.crit, row._levelUpModel.crit),
        };

    void Fill(float current, float start, bool cap)
    {
        imgCurrent.Fill = cap ? Math.Min(current, 1) : Safe(current);
        imgStart.Fill = cap ? Math.Min(start, 1) : Safe(start);
    }

    static float Safe(float share) => float.IsFinite(share) ? share : 0;
}
