namespace Quintar.Game.Battle.Boss;

/// <summary>The prize a beaten boss may leave: a rarity drawn by the level's four rates, then a prize of that rarity.</summary>
public static class BossPrizes
{
    const int BoxIdOffset = 100;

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

    /// <summary>An item prize comes as a box of its items, opened at once and free of charge.</summary>
    public static TreaSureModel BoxOf(EventPrizeModel prize)
    {
        var box = new TreaSureModel
        {
            id = prize.id + BoxIdOffset,
            name = prize.name,
            normalRare = 100,
            treasureType = (TreaSureModel.TreasureType)Math.Clamp((int)prize.PrizeRare, 0, 3),
        };
        box.listItemsNormal.AddRange(prize.listItemsNormal);
        return box;
    }

    /// <summary>The loot-box pane opens the granted box; nothing is charged.</summary>
    public static void OpenPrizeBox(TreaSureModel box, int count) => OpenLootBox(box, count);

    /// <summary>Set where the loot-box pane lives.</summary>
    public static Action<TreaSureModel, int> OpenLootBox = (_, _) => { };
}
