namespace Quintar.Game.Economy.Boxes;

/// <summary>Draws a box's prizes as rewards, each with the count and rank that the draw gave it.</summary>
public static class TreasureDraw
{
    public static List<BonusItems> Draw(TreaSureModel box, int count, bool withRank = true)
    {
        var rewards = new List<BonusItems>();
        for (int i = 0; i < count; i++)
        {
            if (box.GetItemLootBox() is not { items: { } drawn } prize)
                continue;

            var reward = new BonusItems();
            reward.CopyDataFromOther(drawn);
            reward.numbItems = prize.numb;
            if (withRank)
                reward.itemRank = prize.itemRank;
            rewards.Add(reward);
        }
        return rewards;
    }
}
