/*
 * Drives the loot-box pane through paid, granted, free and tutorial openings. Each test sets the
 * wallet, hands the pane a box and starts the opening, then waits or presses back and compares the
 * wallet, the opening counts and the drawn prizes. Charging, counting and granting must not depend
 * on the animation being watched to its end. Some tests call Reopen to confirm that the outcome
 * was saved.
 */
using Quintar.Tests.Game.Economy.Packs;

namespace Quintar.Tests.Game.Economy.Lootbox;

public sealed class LootBoxPaneTests : PurchaseTest
{
    const int CoinBox = 1;
    const int GemBox = 2;

    static TreaSureModel Box(int id) => LootBoxManager.GetInstance().GetTreaSureModelWithID(id)!;

    /// <summary>
    /// Reading this shows the popup again, so a test that wants the pane already open keeps a
    /// reference or takes it from MainController.
    /// </summary>
    static PopupLootBoxInfo Pane => MainController.GetInstance().ShowPopupLootBoxInfo()!;

    /// <summary>
    /// A box that was never opened may have no record, which counts as 0.
    /// </summary>
    static int Opened(int boxID) =>
        LootBoxManager.GetInstance().listLootBoxDBModel.GetValueOrDefault(boxID)?.numbOpen ?? 0;

    /// <summary>
    /// One gem box costs 60 and five cost 270; one coin box costs 2000 and five cost 9000. The rows
    /// with exactly 60 gems or 2000 coins show that a price may empty the wallet.
    /// </summary>
    [Theory]
    [InlineData(GemBox, 1, 1000, 0, 940, 0)]
    [InlineData(GemBox, 5, 1000, 0, 730, 0)]
    [InlineData(GemBox, 1, 60, 0, 0, 0)]
    [InlineData(CoinBox, 1, 0, 2000, 0, 0)]
    [InlineData(CoinBox, 5, 0, 10000, 0, 1000)]
    public void APaidOpeningIsChargedOnceAndCountedOnceHoweverOftenItIsPressed(
        int boxID,
        int count,
        int gems,
        int coins,
        int gemsAfter,
        int coinsAfter
    )
    {
        (Wallet.diamond, Wallet.money) = (gems, coins);
        var pane = Pane;
        pane.SetLootBoxData(Box(boxID), 0, false);
        pane.OpenLootBox(count);
        // Further presses while the opening runs must neither charge nor draw again. The six
        // seconds that follow let it finish.
        pane.OpenLootBox(count);
        pane.OpenLootBoxAction();
        Game.Wait(6);

        Assert.Equal((gemsAfter, coinsAfter), (Wallet.diamond, Wallet.money));
        Assert.Equal((count, count), (Opened(boxID), Prefs.GetInt(PopupLootBoxInfo.CountKeyPrefix + boxID)));
        Assert.Equal(count, pane.drawn.Count);
        Reopen();
        Assert.Equal((gemsAfter, coinsAfter), (Wallet.diamond, Wallet.money));
    }

    /// <summary>
    /// Each wallet is one short of a single box, 59 of 60 or 1999 of 2000.
    /// </summary>
    [Theory]
    [InlineData(GemBox, 59, 0)]
    [InlineData(CoinBox, 0, 1999)]
    public void AShortWalletOpensNothing(int boxID, int gems, int coins)
    {
        (Wallet.diamond, Wallet.money) = (gems, coins);
        var pane = Pane;
        pane.SetLootBoxData(Box(boxID), 1, false);

        Assert.False(pane.IsOpening);
        Assert.Equal((gems, coins, 0), (Wallet.diamond, Wallet.money, Opened(boxID)));
    }

    [Fact]
    public void ABoxWithoutAPriceOffersNoOpenButtons()
    {
        var box = new TreaSureModel { id = 99, normalRare = 100 };
        // The box gets an item that could be drawn, so the missing price is what keeps it shut and
        // not an empty list.
        box.listItemsNormal.Add(Box(CoinBox).listItemsNormal[0]);
        var pane = Pane;
        pane.SetLootBoxData(box, 0, false);

        Assert.All(pane.btnOpen, button => Assert.False(button!.ActiveSelf));
        pane.OpenLootBox(1);
        Assert.False(pane.IsOpening);
    }

    [Fact]
    public void AGrantedBoxLeftMidOpeningStillPaysEveryPrizeFreeOfCharge()
    {
        (Wallet.diamond, Wallet.money) = (500, 500);
        Rewards.OpenLootBox(CoinBox, 5);
        var pane = MainController.GetInstance().popupLootBoxInfo!.Need<PopupLootBoxInfo>();
        Assert.True(pane.IsOpening);
        // Another box given meanwhile joins the opening rather than being dropped.
        Rewards.OpenLootBox(GemBox, 2);
        Game.Wait(0.5f);
        // The pane is left half a second into the opening, long before seven boxes could be
        // watched.
        Play("back");
        Game.Wait(1);

        Assert.False(pane.Node.IsActive);
        // The five coin boxes and two gem boxes share one opening, so the pane holds 7 prizes,
        // while each box keeps its own count.
        Assert.Equal((5, 2, 7), (Opened(CoinBox), Opened(GemBox), pane.drawn.Count));
        // The price-paying counter stays at 0 because granted boxes do not add to it.
        Assert.Equal(
            (500, 500, 0),
            (Wallet.diamond, Wallet.money, Prefs.GetInt(PopupLootBoxInfo.CountKeyPrefix + CoinBox))
        );
        // The prizes are random, so only the weapons drawn are followed. The ids are copied into a
        // list before the save is reopened.
        var itemIDs = pane
            .drawn.Where(prize => prize.items.bonusItemTypes == BonusItems.BonusItemType.ItemWeapon)
            .Select(prize => prize.items.itemID)
            .ToList();
        Reopen();
        Assert.All(itemIDs, id => Assert.True(Owned(id) > 0, $"item {id}"));
    }

    [Fact]
    public void AFreeOpeningTakesOffTheDaysCountAsItIsGrantedSoTheBackKeyGivesNoMore()
    {
        (Wallet.coinLootBox, Wallet.diamond, Wallet.money) = (1, 0, 0);
        var cell = new FreeCell();
        Pane.SetLootBoxFreeData(Box(CoinBox), cell);
        Game.Wait(0.3f);
        Play("back");
        Game.Wait(1);
        // The single free opening was used up by the first call, so offering the same box again
        // must draw nothing and not reload the cell a second time.
        Pane.SetLootBoxFreeData(Box(CoinBox), cell);
        Game.Wait(6);

        Assert.Equal((0, 1, 1), (Wallet.coinLootBox, Opened(CoinBox), cell.Reloads));
        Assert.Equal((0, 0), (Wallet.diamond, Wallet.money));
        Reopen();
        Assert.Equal(0, Wallet.coinLootBox);
        Assert.NotNull(Wallet.timeCoinLootBoxOpen);
    }

    [Fact]
    public void TheTutorialBoxAlwaysHoldsTheFirstAllyAndCountsNothing()
    {
        var pane = Pane;
        pane.SetLootBoxData(Box(CoinBox), 0, true);
        pane.OpenLootboxTutorial();

        // Single also demands that exactly one prize was drawn. The box's count stays at 0, unlike
        // after an ordinary opening.
        Assert.Equal(
            (BonusItems.BonusItemType.AllyHero, 1, 0),
            (pane.drawn.Single().items.bonusItemTypes, pane.drawn.Single().items.itemID, Opened(CoinBox))
        );
    }

    /// <summary>
    /// Counts how often the pane asks the cell to refresh. It reports itself as a coin cell, so the
    /// coin box's daily count is the one used.
    /// </summary>
    sealed class FreeCell : IFreeLootBoxCell
    {
        public int Reloads;

        public bool IsCoinCell => true;

        public void ReloadData() => Reloads++;
    }
}
