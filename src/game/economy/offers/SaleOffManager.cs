/*
 * Holds the pack on sale for the current day. LoadSaleOffPack reads the sale flags and the saved
 * rows, takes the row dated today as the current one, and calls CreateSaleOffPack when there is
 * none. That method tests what the player is short of, tries those needs in an order set by their
 * zone, and runs one GetPack method, which fills in the new row through Pick. Pick compares the
 * new need with the last row's, so the rows must be loaded before a pack is created.
 */
using static Quintar.Game.Economy.Offers.SaleOffManager.Kind;
using Need = Quintar.Game.Economy.Rewards.UserDetailManager.UserCatalogDetail;

namespace Quintar.Game.Economy.Offers;

/// <summary>
/// Once a day, the one pack on sale: chosen for what the player lacks most at their stage of the game, and turned
/// through four kinds of pack from day to day while the same need holds. One row per day in the database.
/// </summary>
public sealed class SaleOffManager
{
    /// <summary>
    /// Pick writes only a pack ID to the row, not its kind, so KindOf has to work the kind back out
    /// from the ID.
    /// </summary>
    public enum Kind
    {
        Coins,
        Gems,
        Item,
        Allies,
    }

    /// <summary>
    /// Strictly below counts as few: 99 gems is short, 100 is not.
    /// </summary>
    const int FewGems = 100;
    const int OftenShortOfGems = 10;
    /// <summary>
    /// Multiplied by the zone: in zone 3, a player with less than 60000 coins is short of them.
    /// </summary>
    const int CoinsPerZone = 20000;
    const int EnoughEpicAllies = 2;
    const int LegendaryFromZone = 6;

    public readonly int[] packCoins = [300, 301];
    public readonly int[] packGem = [302, 303];
    public readonly int[] packAllies = [304, 305, 306, 307];
    public readonly int[] packEpicItem = [308, 309, 310];
    public readonly int[] packLegendaryItem = [311, 312, 313];

    public DataService? ds;
    public bool saleOff { get; private set; }
    public bool spendUserSaleOff { get; private set; }
    public List<PackSaleOffDBModel> listSaleOffDBModel = [];
    public PackSaleOffDBModel? curSaleOffDBModel;
    public bool isLoadDataRemoteConfig;

    static PlayerDataModel Record => PlayerState.Record;

    public static SaleOffManager GetInstance() =>
        Shared<SaleOffManager>.GetOrCreate(() =>
        {
            var manager = new SaleOffManager { ds = PlayerManager.GetInstance().ds };
            manager.LoadSaleOffPack();
            return manager;
        });

    /// <summary>
    /// GetInstance has already loaded the pack, so the first call here reads the flags and rows
    /// once more and later calls do nothing. LoadSaleOffPack itself has no such guard.
    /// </summary>
    public void LoadData()
    {
        if (isLoadDataRemoteConfig)
            return;

        isLoadDataRemoteConfig = true;
        LoadSaleOffPack();
    }

    public void LoadSaleOffPack()
    {
        var remote = RemoteSettingSaveGame.GetInstance();
        (spendUserSaleOff, saleOff) = (remote.spendUserSaleOff, remote.saleOff);
        listSaleOffDBModel = ds?.Rows<PackSaleOffDBModel>() ?? [];
        // Cleared before the flag is tested, so no earlier pack stays current while the sale is
        // off.
        curSaleOffDBModel = null;
        if (!saleOff)
            return;

        var today = Clock.Today;
        // If several rows match today, the last in the list wins. Rows without a date are passed
        // over, neither current nor finished.
        foreach (var row in listSaleOffDBModel.Where(row => !string.IsNullOrEmpty(row.dateCreate)))
        {
            // A date that can't be read counts as today's, so its row becomes the current pack and
            // no new one is drawn.
            if (Stamps.Read(row.dateCreate) is not { } date)
            {
                Log.Warn("SaleOffManager");
                date = today;
            }
            // The day and month, as the rows have always been matched; a year on, the same date counts again.
            if (date.Day == today.Day && date.Month == today.Month)
                curSaleOffDBModel = row;
            else
                row.finish = 1;
        }
        if (curSaleOffDBModel == null)
            CreateSaleOffPack();
    }

    public void CreateSaleOffPack()
    {
        var record = Record;
        // Either sign is enough: a NoGemCount of 11 marks the player as short of gems even if they
        // hold 500.
        bool lacksGems = Prefs.GetInt("NoGemCount") > OftenShortOfGems || record.diamond < FewGems;
        // False up to zone 2, so there the allies cycle can be reached only through the random
        // choice below.
        bool lacksAllies = record.zoneID > 2 && PlayerManager.GetInstance().GetNumbAlliesEpic() < EnoughEpicAllies;
        // The measure is one epic item per zone: in zone 4, three are too few and four are enough.
        bool lacksItems = PlayerState.Model.GetNumbEpicItem() < record.zoneID;
        bool lacksCoins = record.money < record.zoneID * CoinsPerZone;
        var row = new PackSaleOffDBModel { id = GetPackSaleID(), dateCreate = Stamps.Day(Clock.Today) };
        // Read before the new row joins the list; otherwise Pick would compare the row with
        // itself.
        var lastPack = listSaleOffDBModel.LastOrDefault();

        (bool lacks, Action pick)[] order = record.zoneID switch
        {
            <= 2 =>
            [
                (lacksCoins, () => GetPackNoCoinsNewUser(row, lastPack)),
                (lacksGems, () => GetPackNoGemNewUser(row, lastPack)),
                (lacksItems, () => GetPackLessItemNewUser(row, lastPack)),
                (false, () => GetPackLessAlliesNewUser(row, lastPack)),
            ],
            <= 4 =>
            [
                (lacksGems, () => GetPackNoGemNormal(row, lastPack)),
                (lacksItems, () => GetPackLessItemNormal(row, lastPack)),
                (lacksCoins, () => GetPackNoCoinsNormal(row, lastPack)),
                (lacksAllies, () => GetPackLessAlliesNormal(row, lastPack)),
            ],
            <= 6 =>
            [
                (lacksAllies, () => GetPackLessAlliesHigh(row, lastPack)),
                (lacksItems, () => GetPackLessItemHigh(row, lastPack)),
                (lacksGems, () => GetPackNoGemHigh(row, lastPack)),
                (lacksCoins, () => GetPackNoCoinsHigh(row, lastPack)),
            ],
            _ =>
            [
                (lacksItems, () => GetPackLessItemSuperHigh(row, lastPack)),
                (lacksAllies, () => GetPackLessAlliesSuperHigh(row, lastPack)),
                (lacksGems, () => GetPackNoGemSuperHigh(row, lastPack)),
                (lacksCoins, () => GetPackNoCoinsSuperHigh(row, lastPack)),
            ],
        };
        // The first need that holds wins, so the order of each list is its priority. When none
        // holds, FirstOrDefault gives an empty tuple whose pick is null, and one of the four is
        // drawn at random instead.
        var chosen = order.FirstOrDefault(need => need.lacks).pick ?? order[Rng.Range(0, order.Length)].pick;
        // Only now does a GetPack method run, as the lists above merely hold delegates. It has to
        // come before the save, because it sets the row's need and pack.
        chosen();
        if (ds != null && !ds.CreateItem(row))
            Log.Warn("error save PackSaleOffDBModel");
        // Done even when the save fails, so the pack is still on sale until the next load replaces
        // the list with the database's rows.
        listSaleOffDBModel.Add(row);
        curSaleOffDBModel = row;
    }

    /// <summary>
    /// Counted from the loaded list: with IDs 1, 2 and 7 the next is 8, and gaps are not filled.
    /// </summary>
    public int GetPackSaleID() => listSaleOffDBModel.Count == 0 ? 1 : listSaleOffDBModel.Max(row => row.id) + 1;

    public int GetNextPackID() => 0;

    public void SaveSaleOffDBModel(PackSaleOffDBModel row)
    {
        if (ds == null || !ds.Update(row))
            HXDebug.Log("error save PackSaleOffDBModel");
    }

    /// <summary>
    /// Each of these GetPack methods fixes a need and a cycle for one stage of the game. A cycle
    /// starts with the kind that answers the need and holds all four kinds once; Pick relies on
    /// that to find the previous kind and step on from it.
    /// </summary>
    public void GetPackNoCoinsNewUser(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.NoCoins, [Coins, Gems, Item, Allies]);

    public void GetPackNoGemNewUser(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.NoGem, [Gems, Item, Allies, Coins]);

    public void GetPackLessItemNewUser(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.LessItems, [Item, Allies, Coins, Gems]);

    public void GetPackLessAlliesNewUser(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.LessAllies, [Allies, Coins, Gems, Item]);

    /// <summary>
    /// The stage may change while the need stays. If the last pack was an Item for NoGem, the new
    /// player's cycle goes on to Allies, but this one goes on to Coins.
    /// </summary>
    public void GetPackNoGemNormal(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.NoGem, [Gems, Item, Coins, Allies]);

    public void GetPackLessItemNormal(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.LessItems, [Item, Coins, Allies, Gems]);

    public void GetPackNoCoinsNormal(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.NoCoins, [Coins, Allies, Gems, Item]);

    public void GetPackLessAlliesNormal(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.LessAllies, [Allies, Gems, Item, Coins]);

    public void GetPackLessAlliesHigh(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.LessAllies, [Allies, Item, Gems, Coins]);

    public void GetPackLessItemHigh(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.LessItems, [Item, Gems, Coins, Allies]);

    public void GetPackNoGemHigh(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.NoGem, [Gems, Coins, Allies, Item]);

    public void GetPackNoCoinsHigh(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.NoCoins, [Coins, Allies, Item, Gems]);

    public void GetPackLessItemSuperHigh(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.LessItems, [Item, Allies, Gems, Coins]);

    public void GetPackLessAlliesSuperHigh(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.LessAllies, [Allies, Gems, Coins, Item]);

    public void GetPackNoGemSuperHigh(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.NoGem, [Gems, Coins, Item, Allies]);

    public void GetPackNoCoinsSuperHigh(PackSaleOffDBModel row, PackSaleOffDBModel? last) =>
        Pick(row, last, Need.NoCoins, [Coins, Item, Allies, Gems]);

    /// <summary>The first kind of the cycle for a new need; the one after yesterday's while the need stays the same.</summary>
    void Pick(PackSaleOffDBModel row, PackSaleOffDBModel? last, Need need, Kind[] cycle)
    {
        // Stored for a random choice too, so that the next row can tell whether the need is the
        // same.
        row.userType = (int)need;
        int next = 0;
        if (last != null && last.userType == (int)need && KindOf(last.packID) is { } previous)
        {
            // With the cycle Coins, Gems, Item, Allies and a last pack of 302, the place is 1 and
            // the next kind is Item. After Allies, at place 3, it wraps round to Coins.
            int place = Array.IndexOf(cycle, previous);
            next = place is >= 0 and < 3 ? place + 1 : 0;
        }
        row.packID = PackOf(cycle[next]);
    }

    /// <summary>
    /// An ID in none of these lists has no kind, and Pick then starts the cycle from its first
    /// kind.
    /// </summary>
    Kind? KindOf(int packID) =>
        packCoins.Contains(packID) ? Coins
        : packGem.Contains(packID) ? Gems
        : packEpicItem.Contains(packID) || packLegendaryItem.Contains(packID) ? Item
        : packAllies.Take(3).Contains(packID) ? Allies
        : null;

    /// <summary>The last pack of each currency and ally list is never drawn.</summary>
    int PackOf(Kind kind) =>
        kind switch
        {
            Coins => AnyButLast(packCoins),
            Gems => AnyButLast(packGem),
            Allies => AnyButLast(packAllies),
            _ => GetEpicItemWithMainHero(),
        };

    /// <summary>
    /// The upper bound is left out of the draw, so the two coin packs always give 300, and the four
    /// ally packs give 304 to 306.
    /// </summary>
    static int AnyButLast(int[] packs) => packs[Rng.Range(0, packs.Length - 1)];

    /// <summary>
    /// From zone 6 the pack is a legendary one, despite the name: main hero 2 gets 309 in zone 5
    /// and 312 in zone 6.
    /// </summary>
    public int GetEpicItemWithMainHero() =>
        Record.zoneID >= LegendaryFromZone ? GetLegendDaryItemWithMainHero() : ForMainHero(packEpicItem);

    public int GetLegendDaryItemWithMainHero() => ForMainHero(packLegendaryItem);

    /// <summary>
    /// Any hero number besides 2 and 3 gets the first pack, so a list needs three packs in hero
    /// order.
    /// </summary>
    static int ForMainHero(int[] packs) =>
        Record.mainHero switch
        {
            2 => packs[1],
            3 => packs[2],
            _ => packs[0],
        };
}
