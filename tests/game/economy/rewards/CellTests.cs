/*
 * Grants single rewards and shows them in a reward cell, then compares the footer text with what
 * reached the player. The two Claim overloads join the separate steps of granting and showing, one
 * for a plain reward and one for a level line. The last tests show a reward without granting it,
 * to prove that display leaves the save alone.
 */
using Quintar.Tests.Support;
using static Quintar.Game.Data.Rewards.BonusItems.BonusItemType;

namespace Quintar.Tests.Game.Economy.Rewards;

public sealed class CellTests : SaveTest
{
    /// <summary>
    /// C# runs field initialisers before the base constructor, so building this cell must not rely
    /// on anything the SaveTest constructor sets up.
    /// </summary>
    readonly BonusItemUI cell = Placed<BonusItemUI>(BonusItemUILayout.Build());

    static T Placed<T>(Node node)
        where T : Behaviour
    {
        Stage.Add(Screen(0, node));
        return node.Need<T>();
    }

    /// <summary>As the claim popup does: the grant first, then the cell shows what was granted.</summary>
    void Claim(BonusItems reward)
    {
        RewardGrant.Grant(reward);
        cell.SetBonusItemModel(reward);
    }

    void Claim(LevelBonusItemModel line)
    {
        RewardGrant.Grant(line);
        cell.SetBonusItemModel(line);
    }

    /// <summary>
    /// Gives one entry for each stored row of the item, so the array's length is the number of
    /// units held and it is empty when there are none.
    /// </summary>
    int[] LevelsOf(int itemID) =>
        [.. Player.listAllItemsDB.Values.Where(row => row.id == itemID).Select(row => row.level)];

    /// <summary>
    /// Several units show their count, while one or none shows the level. Level 0 is taken as 1,
    /// and a count of 0 still shows "Lv 2" but adds no row.
    /// </summary>
    [Theory]
    [InlineData(3, 5, "x3", new[] { 5, 5, 5 })]
    [InlineData(1, 5, "Lv 5", new[] { 5 })]
    [InlineData(1, 0, "Lv 1", new[] { 1 })]
    [InlineData(0, 2, "Lv 2", new int[0])]
    public void AWeaponIsShownAndAddedOncePerUnit(int count, int level, string footer, int[] levels)
    {
        var reward = Reward(ItemWeapon, 7, count);
        reward.levelBonus = level;
        Claim(reward);
        Assert.Equal((footer, "Six Bells"), (cell.cell.Footer.Text, cell.lblItemName.Text));
        Assert.Equal(levels, LevelsOf(7));
        // The raised level is written back to the reward itself: 0 becomes 1, and 5 stays 5.
        if (count > 0)
            Assert.Equal(Math.Max(level, 1), reward.levelBonus);
    }

    /// <summary>
    /// Footers differ by kind: 125,000 coins shorten to 125K, gems and research points are bare
    /// numbers, and scrap takes an x.
    /// </summary>
    [Theory]
    [InlineData(Coins, 125_000, "125K")]
    [InlineData(Gem, 30, "30")]
    [InlineData(ResearchPoint, 40, "40")]
    [InlineData(Scrap, 250, "x250")]
    public void ACurrencyIsShownAndPaidIntoTheWallet(BonusItems.BonusItemType kind, int amount, string footer)
    {
        int Held() =>
            kind switch
            {
                Coins => Wallet.money,
                Gem => Wallet.diamond,
                ResearchPoint => Wallet.reSearchPoint,
                _ => Wallet.scrap,
            };
        int before = Held();
        int walletChanges = 0;
        // A count of one shows that the grant raises a single wallet event and that filling the
        // cell raises none.
        PlayerEvents.Instance.WalletChanged += () => walletChanges++;

        Claim(Reward(kind, 0, amount));
        Assert.Equal((footer, before + amount, 1), (cell.cell.Footer.Text, Held(), walletChanges));
    }

    [Fact]
    public void ARankedPrizeKeepsItsRankInTheSave()
    {
        var reward = Reward(ItemArmor, 203);
        reward.itemRank = 3;
        Claim(reward);
        Reopen();
        var row = Player.listAllItemsDB.Values.Single(item => item.id == 203);
        // Read after reopening, so the rank has survived saving. The row's own item model carries
        // rank 3 while the shared entry for item 203 stays at 1; if the row wrote to that shared
        // entry, one prize would change the rank for other holders of the entry.
        Assert.Equal((3, 3), (row.evolutionLevel, row._itemModel!.evolutionLevel));
        Assert.Equal(1, GameDataManager.GetInstance().GetItemWithId(203)!.evolutionLevel);
    }

    /// <summary>
    /// The hero count stays as it was, and the four units become four cards for hero 1.
    /// </summary>
    [Fact]
    public void AHeroAlreadyOwnedGainsOnlyCards()
    {
        int heroes = Player.listMainCharacter.listCharacters.Count;
        Claim(Reward(MainHero, 1, 4));
        Assert.Equal(
            (heroes, 4, "x4"),
            (Player.listMainCharacter.listCharacters.Count, SaveFiles.GetHeroCard(1), cell.cell.Footer.Text)
        );
    }

    [Fact]
    public void AlliesMaterialsRecipesAndTicketsReachThePlayerToo()
    {
        var tickets = Wallet.raidTicket;
        // Taken before the grant because the recipe's count need not start at zero; the check is
        // for a rise of 2.
        int recipes = CraftManager.GetInstance().GetCraftModelByID(10)!.numbCraft;
        Claim(Reward(AllyHero, 2));
        Claim(Reward(Material, 604, 3));
        Claim(Reward(Recipe, 10, 2));
        Claim(Reward(RaidTicket, BonusItems.RaidTicketID, 2));
        Assert.Single(Player.listSupportCharacter.listCharacters, ally => ally.charID == 2);
        Assert.Equal((3, tickets + 2), (Owned(604), Wallet.raidTicket));
        Assert.Equal(recipes + 2, CraftManager.GetInstance().GetCraftModelByID(10)!.numbCraft);
    }

    /// <summary>
    /// A numbBonus of 0 is raised to 1 on the line itself, so the treasure key, the footer and the
    /// model agree.
    /// </summary>
    [Fact]
    public void ALineCountedNoTimesIsCountedOnce()
    {
        var line = new LevelBonusItemModel
        {
            bonusItemTypes = Treasure,
            bonusValue = 4,
            numbBonus = 0,
        };
        Claim(line);
        Assert.Equal(
            (1, 1, "x1"),
            (line.numbBonus, SaveFiles._treasureSaveData.GetTreasureKey(4), cell.cell.Footer.Text)
        );
    }

    [Fact]
    public void ACellOnlyShowsWhatWasGranted()
    {
        int coins = Wallet.money;
        cell.SetBonusItemModel(Reward(Coins, 0, 500));
        cell.SetBonusItemModel(Reward(ItemWeapon, 7, 2));
        Assert.Equal((coins, "x2"), (Wallet.money, cell.cell.Footer.Text));
        Assert.Empty(LevelsOf(7));
    }

    /// <summary>
    /// The prize is typed as a weapon but carries the raid ticket id, and that id decides the look:
    /// the frame is Epic although rare is 0.
    /// </summary>
    [Fact]
    public void ABoxPrizeOfTicketsTakesTheEpicFrameAndGrantsNothing()
    {
        var prize = Placed<ItemBonusUI>(ItemBonusUILayout.Build());
        var tickets = Wallet.raidTicket;
        prize.SetLootBoxData(
            new TreasureItemModel { numb = 5, items = Reward(ItemWeapon, BonusItems.RaidTicketID, 5) },
            rare: 0
        );
        Assert.Equal((Grade.Epic, "X5", tickets), (prize.cell.Grade, prize.lblNumb!.Text, Wallet.raidTicket));
    }
}
