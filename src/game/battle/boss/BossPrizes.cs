namespace Quintar.Game.Battle.Boss;

/// <summary>The prize a beaten boss may leave: a rarity drawn by the level's four rates, then a prize of that rarity.</summary>
public static class BossPrizes
{
    const int BoxIdOffset = 100;
    const int CoinPrizeStep = 1000;

    static ListPrizeDetailModel? prizes;

    static ListPrizeDetailModel Prizes => prizes ??= DataFiles.EventPrizes.Load<ListPrizeDetailModel>();

    /// <summary>The rates are percentages, each laid after the ones before it; a roll past their sum draws nothing.</summary>
    public static GameItemsType? RarityOf(float roll, float common, float rare, float epic, float legendary)
    {
        float[] rates = [common, rare, epic, legendary];
        float reach = 0;
        for (int i = 0; i < rates.Length; i++)
        {
            reach += rates[i] / 100;
            if (roll <= reach && rates[i] > 0)
                return (GameItemsType)i;
        }

        return null;
    }

    public static EventPrizeModel? Draw(BossModel level)
    {
        if (
            RarityOf(
                Rng.Value,
                level.commonPrizeRate,
                level.rarePrizeRate,
                level.epicPrizeRate,
                level.legendDaryPrizeRate
            )
            is not { } rarity
        )
            return null;

        var ofRarity = Prizes.listPrizeModel.Where(prize => prize.PrizeRare == rarity).ToList();
        if (ofRarity.Count == 0)
            ofRarity = Prizes.listPrizeModel;
        return ofRarity.Count == 0 ? null : ofRarity[Rng.Range(0, ofRarity.Count)];
    }

    /// <summary>
    /// How much of its kind a prize pays: its fixed value, or a value drawn from its range; drawn coins go down to a
    /// whole thousand and grow with the zone. Every player above the first VIP level gets twice as much.
    /// </summary>
    /// <returns>The amount, and the times it was multiplied by.</returns>
    public static (int Amount, int Times) Amount(EventPrizeModel prize, PlayerDataModel record)
    {
        int times = record.vipLevel != 1 ? 2 : 1;
        if (prize.fixValue > 0)
            return (prize.fixValue * times, times);

        int drawn = Rng.Range(prize.minValue, prize.maxValue);
        int amount =
            prize.prizeType == EventPrizeType.coins
                ? drawn / CoinPrizeStep * CoinPrizeStep * record.GetCoinsMultiply()
                : drawn;
        return (amount * times, times);
    }

    /// <summary>An item prize comes as a box of its items, opened at once and free of charge.</summary>
    public static TreaSureModel BoxOf(EventPrizeModel prize)
    {
        var box = new TreaSureModel
        {
            id = prize.id + BoxIdOffset,
            name = prize.ShownName,
            normalRare = 100,
            treasureType = (TreaSureModel.TreasureType)Math.Clamp((int)prize.PrizeRare, 0, 3),
        };
        box.listItemsNormal.AddRange(prize.listItemsNormal);
        return box;
    }

    /// <summary>The loot-box pane opens the granted box; nothing is charged.</summary>
    public static void OpenPrizeBox(TreaSureModel box, int count) => FeatureShell.Current.OpenLootBox(box, count);
}
