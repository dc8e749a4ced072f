/*
 * Follows purchases from the buy button to the saved grant: bought, abandoned, cut off by a
 * restart, or made with no popup open. Tests note the wallet, start a purchase through a popup, a
 * cell or the controller, and script the answer to the purchase sheet. Many then relaunch, which
 * shows that the grant was saved and is not paid twice. The numbInApp preference serves as a count
 * of purchases beside the wallet amounts.
 */
using Quintar.Platform.Reporting;
using Quintar.Platform.Store;

namespace Quintar.Tests.Game.Economy.Packs;

public sealed class PurchaseRoadTests : PurchaseTest
{
    /// <summary>
    /// Looks for a transaction id in the local store's file, the mark of a purchase not yet let go.
    /// A missing file counts as nothing owed, and the existence check must come first because
    /// reading would throw.
    /// </summary>
    static bool Owed =>
        File.Exists(SaveFolder.PathOf(LocalStore.FileName))
        && File.ReadAllText(SaveFolder.PathOf(LocalStore.FileName)).Contains("TransactionId");

    [Fact]
    public void ABoughtPackIsGrantedOnceSavedAndThenLetGo()
    {
        var (coins, gems) = (Wallet.money, Wallet.diamond);
        BuyFromPopup(37);

        Assert.Equal((coins + 12000, gems + 180), (Wallet.money, Wallet.diamond));
        Assert.NotNull(Store.GetMainHeroWithID(2));
        Assert.Equal(
            ("37", "37", 1),
            (Prefs.GetString("BuyBonusPack"), Prefs.GetString("BonusPackHasBuy"), Wallet.removeAds)
        );
        // The grant must be in place and the transaction gone from the store's file; if it stayed,
        // a later launch could deliver it again.
        Assert.False(Owed);
        Assert.False(IsLoading);

        Relaunch();
        // A count still at 1 after the relaunch shows that the purchase was not processed a second
        // time.
        Assert.Equal((coins + 12000, gems + 180, 1), (Wallet.money, Wallet.diamond, Prefs.GetInt("numbInApp")));
        Assert.NotNull(Store.GetMainHeroWithID(2));
    }

    /// <summary>
    /// The starter offer is bought once: its receipt names all that it paid, its list closes, its badge turns to the
    /// bonus packs, and no screen sells a starter pack again.
    /// </summary>
    [Fact]
    public void TheStarterOfferIsBoughtOnceAndItsReceiptNamesAllItPays()
    {
        var (coins, gems) = (Wallet.money, Wallet.diamond);
        // Staged before the purchase, so the badge has to change its type by itself while on
        // screen.
        var badge = new StartPackUI { packType = StartPackUI.Starter };
        Stage.Add(new Node("Badge").With(badge));
        MainController.GetInstance().ShowPopupBonusStartPack();
        Game.Wait(0.6f);
        var list = MainController.GetInstance().popupBonusStartPack!.Need<ListBonusPackUI>();
        list.listItemBonus[0].BuyPackBonus();
        Play("wait 0.5\ntap PurchaseSheet/Pay\nwait 0.5");

        Assert.Equal((coins + 10_000, gems + 200), (Wallet.money, Wallet.diamond));
        var receipt = MainController.GetInstance().popupAddMoney!.Need<PopupAddMoneyUI>();
        Assert.Equal("+2 Gear", receipt.lblGoods!.PlainText);
        Game.Wait(0.6f);
        Assert.False(MainController.GetInstance().popupBonusStartPack!.IsActive);
        Assert.NotEqual(StartPackUI.Starter, badge.packType);

        // Both starter packs must now be refused. The answer is empty because no purchase sheet is
        // expected, and unchanged balances and count confirm it.
        foreach (int starter in (int[])[20, 21])
        {
            BuyFromPopup(starter, answer: "");
            Assert.Equal((coins + 10_000, gems + 200, 1), (Wallet.money, Wallet.diamond, Prefs.GetInt("numbInApp")));
        }
        Assert.True(MainController.GetInstance().popupAlert!.IsActive);
    }

    /// <summary>
    /// Answers ending in a newline are store commands that must be played before buying; the others
    /// act on the purchase sheet once it is open.
    /// </summary>
    [Theory]
    [InlineData("tap PurchaseSheet/Cancel")]
    [InlineData("back")]
    [InlineData("cancel store\n")]
    [InlineData("fail store\n")]
    public void AnAbandonedPurchaseGrantsNothingAndLiftsTheLoadingCover(string answer)
    {
        var (coins, gems) = (Wallet.money, Wallet.diamond);
        string? failure = null;
        Controller.OnIapFail += text => failure = text;
        if (answer.EndsWith('\n'))
        {
            Play(answer);
            // The command has been played already, so nothing is left to answer on the sheet.
            answer = "";
        }

        BuyFromPopup(46, answer);
        Assert.Equal((coins, gems, 0), (Wallet.money, Wallet.diamond, Prefs.GetInt("numbInApp")));
        Assert.Equal(IAPMoneyController.CancelledText, failure);
        Assert.False(IsLoading);

        Play("mend store");
        // A relaunch with a working store would bring out a purchase that was still pending, so
        // equal balances show that none was kept.
        Relaunch();
        Assert.Equal((coins, gems), (Wallet.money, Wallet.diamond));
    }

    [Fact]
    public void APurchaseCutOffBeforeItArrivesIsGrantedAtTheNextLaunchByItsOwnRule()
    {
        long coins = Wallet.money;
        Play("stall store");
        var popup = BuyFromPopup(46);
        // With the popup closed, the grant at the next launch has to come from the rule kept with
        // the purchase.
        popup.popup!.ClosePopup();
        Assert.Equal(coins, Wallet.money);

        Play("mend store");
        Relaunch();
        Assert.Equal(coins + 1_000_000, Wallet.money);
        Assert.Equal("46", Prefs.GetString("BonusPackHasBuy"));
        Assert.False(Owed);

        // The purchase is settled by now, so another launch must add nothing.
        Relaunch();
        Assert.Equal(coins + 1_000_000, Wallet.money);
    }

    [Fact]
    public void ACellsPurchaseIsGrantedTheStandardWayWithNoPopupOpen()
    {
        Stage.Add(Screen(0, BonusPackCellLayout.Build(out var cell)));
        cell.SetItemBonus(Pack(31));
        long coins = Wallet.money;
        cell.BuyPackBonus();
        Play("wait 0.5\ntap PurchaseSheet/Pay\nwait 0.5");
        // No popup handles this purchase, so the coins, the bought-pack list and the count all
        // have to come from the standard grant.
        Assert.Equal(
            (coins + 12000, "31", 1),
            (Wallet.money, Prefs.GetString("BuyBonusPack"), Prefs.GetInt("numbInApp"))
        );
    }

    [Fact]
    public void AStorePacksGrantIsSaved()
    {
        var node = IAPPackCellLayout.Build(1);
        Stage.Add(Screen(0, node));
        // One frame lets the cell start up before its buy method is called.
        Game.Step();
        int gems = Wallet.diamond;
        node.Need<IAPPackUI>().BuyPackBonus();
        Play("wait 0.5\ntap PurchaseSheet/Pay\nwait 0.5");
        Assert.Equal(gems + 80, Wallet.diamond);

        Relaunch();
        // This kind of pack leaves numbInApp at 0, unlike the bonus packs, though its 80 gems are
        // saved.
        Assert.Equal((gems + 80, 0), (Wallet.diamond, Prefs.GetInt("numbInApp")));
    }

    [Fact]
    public void TheRemoveAdsPackIsWorthDoubleTheFirstTimeAndCountedWithoutAPurchaseEvent()
    {
        int gems = Wallet.diamond;
        foreach (int _ in new[] { 1, 2 })
        {
            Controller.BuyConsumable(RemoteAdsPackUI.Product, new PurchaseRule(PackGrants.RemoveAds));
            Play("wait 0.5\ntap PurchaseSheet/Pay\nwait 0.5");
        }

        // Two purchases make 300 gems: 200 for the doubled first and 100 for the second.
        Assert.Equal((gems + 300, 1, 1), (Wallet.diamond, Wallet.removeAds, Prefs.GetInt("FirstPurchase")));
        Assert.Equal(2, Prefs.GetInt("numbInApp"));
        // Both purchases are counted in numbInApp, yet neither may write an InAppPurchase entry to
        // the journal.
        Assert.DoesNotContain(Journal.Read(), entry => entry.Name == "InAppPurchase");
    }

    [Fact]
    public void AnAllyPackGivesThreeCopiesOfItsAlly()
    {
        int before = Store.GetListAllyHeroes().Values.Count(row => row.charID == 5);
        Controller.BuyConsumable(Pack(205).storePackName, new PurchaseRule(PackGrants.Ally));
        Play("wait 0.5\ntap PurchaseSheet/Pay\nwait 0.5");
        Relaunch();
        // Allies are kept one row per copy, so the check counts rows with charID 5, and does so
        // after a relaunch to read saved ones.
        Assert.Equal(before + 3, Store.GetListAllyHeroes().Values.Count(row => row.charID == 5));
    }

    [Fact]
    public void TwoScreensShowingOnePackGrantItOnce()
    {
        // A second active popup shows the same pack 46, so both could answer the one purchase; a
        // single payment of 1,000,000 and a count of 1 rule that out.
        var other = PopupBonusPackLayout.Build("OtherPopup");
        Stage.Add(Screen(0, other));
        other.SetActive(true);
        other.Need<PopupBonusPackUI>().SetBonusIAPPack(46);
        long coins = Wallet.money;
        BuyFromPopup(46);
        Assert.Equal((coins + 1_000_000, 1), (Wallet.money, Prefs.GetInt("numbInApp")));
    }

    [Fact]
    public void AGoldenTurnPaidForIsKeptUntilTheWheelTakesIt()
    {
        Controller.BuyConsumable(Pack(PackKind.GoldenSpin).storePackName, new PurchaseRule(PackGrants.Golden));
        Play("wait 0.5\ntap PurchaseSheet/Pay\nwait 0.5");
        Relaunch();
        // The paid turn is read after a relaunch, so it must have been saved. Take then succeeds
        // once and brings the count back to zero.
        Assert.Equal((1, 1), (GoldenSpins.Count, Prefs.GetInt("numbInApp")));
        Assert.True(GoldenSpins.Take());
        Assert.Equal(0, GoldenSpins.Count);
    }
}
