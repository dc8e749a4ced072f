/*
 * Covers the castle's upgrade steps, the ally screens and the sums behind them. Page tests prepare
 * a save and the wallet first, then call Show, because the page draws from the state it finds.
 * Tests of chances, prices and counted power call the calculations directly and need no page.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Progression;

/// <summary>The castle page of the upgrade screen: the castle's level, its slots, and the ally screens beside it.</summary>
public sealed class CastleAndAlliesTests : SaveTest
{
    static CastleModel Castle => CastleManager.GetInstance().curCastleModel;

    /// <summary>
    /// Builds the main controller before the page, as the alert popup belongs to it, then gives the
    /// page 0.3 seconds to start. T must sit on the page given, since the result is taken to be
    /// non-null.
    /// </summary>
    T Show<T>(Node page)
        where T : Behaviour
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Add(Screen(0, page));
        Game.Wait(0.3f);
        return Stage.Find<T>()!;
    }

    /// <summary>Past the stage that opens the castle, as the Castle tab is.</summary>
    static void OpenTheCastle() => (PlayerState.Record.zoneID, PlayerState.Record.stageID) = (CastleGate.Zone + 1, 0);

    [Fact]
    public void TheFirstStepIsFreeAndBringsTheFirstAllyToAPlayerWithout()
    {
        OpenTheCastle();
        // An empty wallet proves that the step is free, as any price would stop it.
        Wallet.money = Wallet.diamond = 0;
        var castle = Show<CastleController>(CastlePageLayout.Build());
        Assert.Equal("Free", castle.lblUpgradeNote!.Text);
        Assert.False(castle.lblUpgradeCoin!.Node.Parent!.ActiveSelf);
        castle.UpgradeCastle();
        var ally = Assert.Single(Player.listSupportCharacter.listCharacters);
        Assert.Equal((2, 2, 1), (Castle.level, CastleManager.GetInstance().curCastleDBModel.level, ally.charID));
        Assert.Contains(ally.index, GameDataManager.GetInstance().listNewAlliesID);
    }

    /// <summary>The castle waits for the stage that opens the Castle tab, and its page says so in the tab's words.</summary>
    [Fact]
    public void ALockedCastleNamesItsLevelAndTakesNoStep()
    {
        PreparedSaves.Middle();
        PlayerState.Load();
        // The wallet is full, so a refusal can only come from the lock. The castle stays at the
        // level 3 it has in the middle save, and the alert opens.
        Wallet.money = Wallet.diamond = 1_000_000;
        var castle = Show<CastleController>(CastlePageLayout.Build());
        Assert.Equal("Unlocks at level 30", castle.lblUpgradeNote!.Text);
        Assert.False(castle.btnUpgrade!.Interactable);
        castle.UpgradeCastle();
        Assert.Equal((3, 1_000_000, 1_000_000), (Castle.level, Wallet.money, Wallet.diamond));
        Assert.True(MainController.GetInstance().popupAlert!.IsActive);
    }

    /// <summary>
    /// Each case has plenty of one currency and none of the other, so a step that checked or took
    /// just one of them would show.
    /// </summary>
    [Theory]
    [InlineData(0, 1_000_000)]
    [InlineData(1_000, 0)]
    public void AStepTheWalletCannotPayChangesNothing(int gems, int coins)
    {
        PreparedSaves.Middle();
        PlayerState.Load();
        OpenTheCastle();
        (Wallet.diamond, Wallet.money) = (gems, coins);
        // Index 3 is the row for level 4, the next step from level 3. Giving it a gem price makes
        // the case without gems fail on gems.
        Castle.listLevelUp[3].gemUpgrade = 10;
        Show<CastleController>(CastlePageLayout.Build()).UpgradeCastle();
        Assert.Equal((3, gems, coins), (Castle.level, Wallet.diamond, Wallet.money));
    }

    [Fact]
    public void AnAllyInACastleSlotIsNoMaterialEvenBeforeTheCastlePageIsOpened()
    {
        // The middle save owns two elf archers, 1 and 4, and has the first in the castle's left slot.
        PreparedSaves.Middle();
        PlayerState.Load();
        var evolution = Show<AlliesEvolutionControl>(AlliesEvolutionLayout.Build());
        Game.Wait(1.5f);
        // Ally 4 is the one to evolve, which would leave ally 1 as its material. As ally 1 stands
        // in the castle, the list must lack it and the alert must say that none is left.
        var target = evolution.listAlliesCell.First(cell => cell.curHero!.index == 4);
        evolution.SelectHero(target);
        Assert.DoesNotContain(evolution.listAlliesHeroMat.listCharacters, ally => ally.index == 1);
        Assert.Equal(AlliesEvolutionControl.NoneLeft, evolution.lblAlert!.Text);
    }

    /// <summary>
    /// The evolution tried is target + 1. A material one below it gives 50, so two give 100, and
    /// one level with it gives 100 alone. In the row with first 1 the material adds nothing and the
    /// bonus of 10 remains; in the last row 50 + 50 + 10 is capped at 100.
    /// </summary>
    [Theory]
    [InlineData(2, 2, 0, 0, 50)]
    [InlineData(2, 2, 2, 0, 100)]
    [InlineData(3, 4, 0, 0, 100)]
    [InlineData(5, 4, 3, 0, 30)]
    [InlineData(5, 3, 2, 0, 14)]
    [InlineData(5, 1, 0, 10, 10)]
    [InlineData(2, 2, 2, 10, 100)]
    public void MaterialsAddByHowFarTheyLieBelowTheEvolutionTried(
        int target,
        int first,
        int second,
        float bonus,
        float rate
    )
    {
        // Evolution 0 stands for an empty material slot, passed on as null.
        static CharacterModel? At(int evolution) => evolution > 0 ? new() { evolutionLevel = evolution } : null;
        float chance = EvolutionChance.Rate(
            EvolutionChance.Of(At(first), target + 1),
            EvolutionChance.Of(At(second), target + 1),
            bonus
        );
        Assert.Equal(rate, chance);
    }

    /// <summary>
    /// Level 9 at 100 coins costs 9 × 100 = 900, while level 10 costs 2000, double 10 × 100. A
    /// gemLvUp above zero moves the price to gems.
    /// </summary>
    [Theory]
    [InlineData(9, 0, 100, false, 900)]
    [InlineData(10, 0, 100, false, 2000)]
    [InlineData(10, 3, 0, true, 35)]
    public void AnAllysLevelCostsGemsWhenItsRowAsksForThemAndCoinsOtherwise(
        int level,
        int gems,
        int coins,
        bool inGems,
        int price
    ) =>
        Assert.Equal(
            new AllyPrices(inGems, price),
            AllyPrices.Of(level, new EvolutionLevel { gemLvUp = gems, goldLvUp = coins })
        );

    [Fact]
    public void AnItemPutOnAnAllyFreesTheOneItWoreAndTheRedrawShowsTheNewOne()
    {
        var row = Rewards.GrantAlly(1)!;
        var old = Rewards.GrantItem(3, 1)!._itemModel!;
        var better = Rewards.GrantItem(12, 1)!._itemModel!;
        Wardrobe.PutOn(row, old);
        var tab = Show<AlliesDetailControl>(AllyTabLayout.Build());
        Game.Wait(0.5f);
        tab.EquipItem(better);
        // Both sides of the link must change: the old item's mark is cleared, the new one's is
        // set, and the ally's row names the new item by its counterID.
        Assert.Equal((0, 1, better.counterID), (old.equip, better.equip, row.itemWeapon));
        Assert.Equal([better], tab.heroDetailUI!._heroData.listItems.Where(item => item.itemType == ItemType.Weapon));
    }

    /// <summary>
    /// The step is a tenth of the difference in whole numbers: (2005 - 1000) / 10 = 100, so the
    /// count reaches 2000 and then ends on 2005. From 1000 to 1009 the step would be 0, and a fall
    /// to 500 has no steps either, so both show the total at once. From -1 to 35 the step is 3 and
    /// lands on 35 exactly, without repeating it.
    /// </summary>
    [Theory]
    [InlineData(1000, 2005, "1100 1200 1300 1400 1500 1600 1700 1800 1900 2000 2005")]
    [InlineData(1000, 500, "500")]
    [InlineData(1000, 1009, "1009")]
    [InlineData(-1, 35, "2 5 8 11 14 17 20 23 26 29 32 35")]
    public void TheTeamsPowerCountsTowardsItsNewTotalATenthAtATime(long from, long to, string shown) =>
        Assert.Equal(shown, string.Join(' ', CastleSlotUI.Counted(from, to)));

    [Fact]
    public void APacksAlliesTakeTheNextIndicesAndArePresentedTwoSecondsLater()
    {
        PreparedSaves.Middle();
        PlayerState.Load();
        // Read before the purchase, since buying moves the next index on.
        int next = Player.listSupportCharacter.GetNewHeroIndex();
        var popup = AlliesPackLayout.Build();
        Stage.Add(Screen(0, popup));
        popup.Need<PopupController>().ShowPopup();
        Game.Wait(0.5f);
        var pack = AlliesPackControl.GetInstance()!;
        pack.BuyAllies(7, AlliesPackControl.PackCopies);
        int[] added = [next, next + 1, next + 2];
        Assert.All(added, index =>
        {
            var row = Player.listAllyHeroesDB[index];
            Assert.Equal((7, 1, "1"), (row.charID, row.level, row.skillLevel));
            Assert.Contains(index, GameDataManager.GetInstance().listNewAlliesID);
        });
        Assert.False(pack.popupAlliesClaim!.Node.ActiveSelf);

        // Just past the two-second delay; the check before it shows that the popup was still
        // hidden.
        Game.Wait(2.1f);
        Assert.True(pack.popupAlliesClaim.Node.ActiveSelf);
        Assert.Equal(7, pack.popupAlliesClaim._alliesUI!.curHero!.charID);
        // Reopening the save shows that the three rows were written to it and not just held in
        // memory.
        Reopen();
        Assert.Equal(added, Player.listAllyHeroesDB.Values.Where(row => row.charID == 7).Select(row => row.indexHero));
    }

    [Fact]
    public void OpeningTheCastlePageCountsItsTeamPowerUpFromTheFirstTenth()
    {
        PreparedSaves.Late();
        PlayerState.Load();
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Add(Screen(0, CastlePageLayout.Build()));
        var shown = new List<string>();
        for (int frame = 0; frame < 60; frame++)
        {
            Game.Step();
            // The page may have no slot object or text in the first frames, so those are skipped,
            // and a text is noted just when it differs from the last one.
            if (Stage.Find<CastleSlotUI>()?.txtTotalCP?.Text is { Length: > 0 } text && shown.LastOrDefault() != text)
                shown.Add(text);
        }
        string Shown(long power) => $"Team CP {ZTHelper.FormatGameMoney(power)}";
        long total = Stage.Find<CastleSlotUI>()!.totalCp;
        Assert.True(shown.Count > 2, string.Join(" | ", shown));
        Assert.Equal(Shown(CastleSlotUI.Counted(-1, total).First()), shown[0]);
        // IndexOf finds the first showing of the total; being the last entry as well, it means the
        // count stops there.
        Assert.Equal(shown.Count - 1, shown.IndexOf(Shown(total)));
    }
}
