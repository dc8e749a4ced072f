/*
 * Changes the player's balances and works out the offline coin rate from campaign progress. Each
 * change goes through Raised or Lowered, which hold the result between zero and the largest int.
 * Coins and diamonds also add to running totals in Prefs, and spending them is passed by
 * ReportSpending to the quest counters; the other balances change alone.
 */
using static Quintar.Game.Data.Quests.QuestModel;

namespace Quintar.Game.Data.Rows;

// The wallet ignores an amount's sign and never refuses: only the ledger calls these, which checks a price against the
// balance first and saves the record after.
public sealed partial class PlayerDataModel
{
    const int OfflineCoinsPerZone = 75;
    const int OfflineCoinsForTwoStars = 25;
    const int OfflineCoinsForThreeStars = 50;
    const int LastOfflineZone = 10;

    public void IncreaseMoney(int value, CurrencyDestination destination)
    {
        money = Raised(money, value);
        Prefs.Add("totalCoins", Counts.Magnitude(value));
    }

    public void DecreaseMoney(int value, CurrencyDestination destination)
    {
        money = Lowered(money, value);
        ReportSpending(UsingQuestTarget.Coin, ShopQuestTarget.Coin, value, destination);
        // Counts the full price even where the balance stopped at zero: paying 50 out of 30 leaves
        // 0 and adds 50 here.
        Prefs.Add("totalCoinsUsed", Counts.Magnitude(value));
    }

    public void IncreaseDiamond(int value, CurrencyDestination destination)
    {
        diamond = Raised(diamond, value);
        Prefs.Add("totalDiamond", Counts.Magnitude(value));
    }

    public void DecreaseDiamond(int value, CurrencyDestination destination)
    {
        diamond = Lowered(diamond, value);
        ReportSpending(UsingQuestTarget.Gem, ShopQuestTarget.Gem, value, destination);
        Prefs.Add("diamondUsed", Counts.Magnitude(value));
    }

    public void IncreaseReSearchPoint(int value, CurrencyDestination destination) =>
        reSearchPoint = Raised(reSearchPoint, value);

    public void DecreaseReSearchPoint(int value, CurrencyDestination destination) =>
        reSearchPoint = Lowered(reSearchPoint, value);

    public void IncreaseScrap(int value, CurrencyDestination destination) => scrap = Raised(scrap, value);

    public void DecreaseScrap(int value, CurrencyDestination destination) => scrap = Lowered(scrap, value);

    public void IncreaseStamina(int value) => stamina = Raised(stamina, value);

    public void DecreaseStamina(int value) => stamina = Lowered(stamina, value);

    public void IncreaseRaidTicket(int value) => raidTicket = Raised(raidTicket, value);

    /// <summary>The number of the furthest level reached, across the whole campaign.</summary>
    public int GetLevelNumber() => LevelModel.NumberOf(zoneID, stageID);

    /// <summary>Coin prizes grow with every fourth zone.</summary>
    public int GetCoinsMultiply() => zoneID / 4 + 1;

    /// <summary>The offline coin rate: so much for each zone finished, and more for stars on the last one's finale.</summary>
    public int GetCoinOffline()
    {
        // The current zone counts as finished once its last stage is reached; until then only the
        // zones before it count.
        int finished = stageID >= LevelModel.StagesInZone ? zoneID : zoneID - 1;
        // Zone 1 before its last stage has no finished zone, and still earns the rate of one.
        if (zoneID is < 1 or > LastOfflineZone || finished == 0)
            return OfflineCoinsPerZone;

        // Three stars are tested first, because such a stage has normalMode set too and would
        // otherwise get the smaller bonus. A stage without a record matches neither pattern and
        // adds 0.
        int bonus = GameStageManager.GetInstance().GetGameStage(finished, LevelModel.StagesInZone) switch
        {
            { hardMode: 1 } => OfflineCoinsForThreeStars,
            { normalMode: 1 } => OfflineCoinsForTwoStars,
            _ => 0,
        };
        // With three zones finished and three stars on the last finale this gives 75 * 3 + 50 =
        // 275.
        return OfflineCoinsPerZone * finished + bonus;
    }

    /// <summary>
    /// The magnitude makes -50 add 50 just as 50 does, and a sum past the int range stays at its
    /// maximum.
    /// </summary>
    static int Raised(int balance, int value) => Math.Max(0, Counts.Add(balance, Counts.Magnitude(value)));

    /// <summary>
    /// A price above the balance leaves zero, never a debt. Negating is free of overflow, since
    /// Magnitude returns at most the largest int.
    /// </summary>
    static int Lowered(int balance, int value) => Math.Max(0, Counts.Add(balance, -Counts.Magnitude(value)));

    /// <summary>
    /// Tells the quests about coins or gems spent. Spending for any purpose reaches the using
    /// quest, while the shop quest hears only of the three places that sell: 500 coins in the Shop
    /// count for both, 500 on the Castle only for the first.
    /// </summary>
    static void ReportSpending(
        UsingQuestTarget spent,
        ShopQuestTarget paidWith,
        int value,
        CurrencyDestination destination
    )
    {
        var store = PlayerManager.GetInstance();
        store.SaveCurrentUsingQuest(spent, destination, value);
        if (destination is CurrencyDestination.Shop or CurrencyDestination.BlackMarket or CurrencyDestination.Lootbox)
            store.SaveCurrentShopQuest(paidWith, ShopQuestAction.Buy, Counts.Magnitude(value));
    }
}
