/*
 * Feeds the purchase controller hand-made deliveries through a fake store, then reads the wallet
 * and the store's list of confirmed transaction ids. The constructor puts the fake into the shared
 * slot before the controller initialises, so the controller finds it there. A test then delivers a
 * purchase and steps the game, since the outcome is read after frames have run.
 */
using Quintar.Platform.Store;
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Economy.Packs;

/// <summary>What the controller does with deliveries that the real store would seldom send.</summary>
public sealed class ReceiptTests : SaveTest
{
    readonly FakeStore store = new();

    public ReceiptTests()
    {
        Shared<IStore>.Value = store;
        MainControllerLayout.Template.Create(Stage.Persistent);
        IAPMoneyController.Instance().InitializePurchasing();
        Game.Step();
    }

    static string ProductOf(int pack) => ListIAPManager.GetInstance().GetInAppModelWithPackID(pack)!.storePackName;

    [Fact]
    public void AKnownTransactionIsNeverGrantedAgain()
    {
        long coins = Wallet.money;
        var purchase = Purchase.Of(ProductOf(46));
        store.Deliver(purchase);
        // Delivery by itself confirms nothing; the confirmation is expected after the two steps
        // that follow.
        Assert.Empty(store.confirmed);
        Game.Step(2);
        store.Deliver(purchase);
        Game.Step(2);

        Assert.Equal(coins + 1_000_000, Wallet.money);
        // The repeat is confirmed too, although it paid nothing, so the id stands twice beside a
        // single 1,000,000.
        Assert.Equal([purchase.TransactionId, purchase.TransactionId], store.confirmed);
    }

    /// <summary>What a grant gave before it broke off lands with the purchase marked, so the store's next delivery gives no more.</summary>
    [Fact]
    public void AGrantThatBreaksOffHalfwayGrantsOnceAcrossARelaunch()
    {
        const string broken = "broken-halfway";
        // Pays 500 before it throws, so a later total can tell one partial grant from two.
        PurchaseGrants.Register(broken, (_, _) =>
        {
            PlayerState.Change(() => Wallet.IncreaseMoney(500, CurrencyDestination.IAP));
            throw new InvalidOperationException("The grant fell over.");
        });
        long coins = Wallet.money;
        var purchase = Purchase.Of(ProductOf(46));
        // Ties pack 46's product to the broken grant, and must be saved before the delivery that
        // looks it up.
        Assert.True(PurchaseLedger.SaveRule(purchase.ProductId, new PurchaseRule(broken)));
        store.Deliver(purchase);
        Game.Step(2);
        Assert.Equal([purchase.TransactionId], store.confirmed);

        Reopen();
        // The same fake returns before the controller initialises again, so the second delivery
        // carries the same transaction id.
        Shared<IStore>.Value = store;
        MainControllerLayout.Template.Create(Stage.Persistent);
        IAPMoneyController.Instance().InitializePurchasing();
        store.Deliver(purchase);
        Game.Step(2);
        Assert.Equal(coins + 500, Wallet.money);
    }

    /// <summary>
    /// In turn: no JSON, a payload that is a list, a payload without the inner receipt, and a
    /// complete nesting that names pack7 while pack 46 was delivered.
    /// </summary>
    [Theory]
    [InlineData("not json")]
    [InlineData("{\"Payload\":\"[]\"}")]
    [InlineData("{\"Payload\":\"{}\"}")]
    [InlineData(
        "{\"Payload\":\"{\\\"json\\\":\\\"{\\\\\\\"productId\\\\\\\":\\\\\\\"quintar.wardentowers.pack7\\\\\\\"}\\\"}\"}"
    )]
    public void AReceiptThatIsMalformedOrNamesAnotherProductGrantsNothing(string receipt)
    {
        var (coins, gems) = (Wallet.money, Wallet.diamond);
        store.Deliver(new Purchase("t-1", ProductOf(46), receipt));
        Game.Step(2);
        Assert.Equal((coins, gems, 0), (Wallet.money, Wallet.diamond, Prefs.GetInt("numbInApp")));
        // A refused purchase is still confirmed.
        Assert.Equal(["t-1"], store.confirmed);
    }

    [Fact]
    public void AFaultWhileStartingAPurchaseLiftsTheLoadingCover()
    {
        store.throwOnBuy = true;
        IAPMoneyController.Instance().BuyConsumable(ProductOf(46));
        Assert.False(MainController.GetInstance().loadingPopup.OrNull() is { IsActive: true });
    }
}
