/*
 * Describes one prize by its reward, amount, drop rate and rank, and can copy all of them from
 * another prize.
 */
namespace Quintar.Game.Data.Rewards;

/// <summary>One prize of a loot box or daily event.</summary>
public class TreasureItemModel
{
    public int numb { get; set; }
    public float dropRate { get; set; }
    public BonusItems items = new();
    public GameItemsType itemRates;
    public int itemRank { get; set; }

    public void CopyFromOther(TreasureItemModel other)
    {
        numb = other.numb;
        dropRate = other.dropRate;
        itemRates = other.itemRates;
        itemRank = other.itemRank;
        // Fills this prize's own reward object instead of pointing to the other's.
        items.CopyDataFromOther(other.items);
    }
}
