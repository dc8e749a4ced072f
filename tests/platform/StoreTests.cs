/*
 * Buys from the local store and follows each purchase from payment to confirmation. Connect
 * subscribes and then opens the store, Buy answers its payment sheet, and Delivered collects what
 * arrives in one shared list. Relaunch empties that list before connecting again, so it then holds
 * just what the new launch brought. An unconfirmed purchase is expected at each launch until
 * Confirm is called with its transaction id.
 */
using System.Text.Json.Nodes;
using Quintar.Platform.Store;

namespace Quintar.Tests.Platform;

public sealed class StoreTests : ServiceTest
{
    readonly List<Purchase> delivered = [];

    public StoreTests() => Connect();

    [Fact]
    public void APurchaseComesAtEveryLaunchUntilItIsConfirmed()
    {
        Assert.Equal(new Price("$4.99", 4.99m, "USD"), Services.Store.Find("gems")!.Price);
        Assert.True(Buy("tap Pay").Succeeded);
        // The same product can be bought again while the first purchase is unconfirmed, and gets
        // its own transaction id.
        Buy("tap Pay");
        var (first, second) = (delivered[0], delivered[1]);
        Assert.NotEqual(first.TransactionId, second.TransactionId);
        // The receipt is JSON within JSON: Payload is a string to parse, and its json field is
        // another, which names the product.
        Assert.Equal("gems", Field(Field(Field(first.Receipt, "Payload"), "json"), "productId"));

        Services.Store.Confirm(first.TransactionId);
        Relaunch();
        Assert.Equal([second], delivered);

        Services.Store.Confirm(second.TransactionId);
        Relaunch();
        Assert.Empty(delivered);
    }

    [Fact]
    public void AStalledStoreTakesThePaymentAndDeliversAtTheNextLaunch()
    {
        Play("stall store");
        // The call stays open and nothing is delivered, yet the purchase turns up after the
        // relaunch, so the payment was recorded.
        Assert.False(Buy("tap Pay").IsDone);
        Assert.Empty(delivered);

        Play("mend store");
        Relaunch();
        Assert.Single(delivered);
    }

    /// <summary>
    /// Cancelled and failed exclude each other: backing out by any way cancels, while a broken
    /// store or a lost network fails.
    /// </summary>
    [Theory]
    [InlineData("", "tap Cancel", true)]
    [InlineData("", "back", true)]
    [InlineData("cancel store", "", true)]
    [InlineData("fail store", "", false)]
    [InlineData("", "offline\ntap Pay", false)]
    public void AnAbandonedPurchaseIsNeverDelivered(string before, string answer, bool cancelled)
    {
        Play(before);
        var call = Buy(answer);
        Assert.Equal((cancelled, !cancelled), (call.Cancelled, call.Failed));
        Assert.Empty(delivered);

        // The store is mended and back online before the relaunch, so an empty list cannot be due
        // to a store that still refuses.
        Play("online\nmend store");
        Relaunch();
        Assert.Empty(delivered);
    }

    [Fact]
    public void RefusesAnUnknownProductAndASecondSaleAtOnce()
    {
        Assert.Equal(ServiceError.NotFound, Finished(Services.Store.Buy("moon")).Error);
        // This sale is left unanswered on purpose, so that the next request meets an open one.
        Services.Store.Buy("gems");
        Assert.Equal(ServiceError.NotReady, Finished(Services.Store.Buy("gems")).Error);
    }

    [Fact]
    public void NothingIsSoldThatCannotBeWrittenDown()
    {
        // A folder under the store file's name makes writing that file impossible, and the sale
        // must then fail instead of delivering.
        Directory.CreateDirectory(SaveFolder.PathOf(LocalStore.FileName));
        Assert.True(Buy("tap Pay").Failed);
        Assert.Empty(delivered);
    }

    /// <summary>A purchase is on the disk before the game hears of it, so a kill cannot lose what was paid.</summary>
    void Delivered(Purchase purchase)
    {
        Assert.Contains(purchase.TransactionId, File.ReadAllText(SaveFolder.PathOf(LocalStore.FileName)));
        delivered.Add(purchase);
    }

    static string Field(string json, string name) => (string)JsonNode.Parse(json)![name]!;

    /// <summary>
    /// Returns the call as it stands and does not wait for its end, since a stalled store leaves it
    /// open.
    /// </summary>
    ServiceCall Buy(string answer)
    {
        var call = Services.Store.Buy("gems");
        Play($"wait 0.5\n{answer}");
        // The store answers once what it charged is on the disk.
        Game.Step();
        return call;
    }

    void Relaunch()
    {
        // Preparing comes first and clearing second, so nothing from the old launch remains when
        // Connect starts new deliveries.
        Game.Prepare();
        delivered.Clear();
        Connect();
    }

    void Connect()
    {
        // The handler is added before the store connects, so that purchases left from earlier
        // launches are heard. The extra frame lets them arrive.
        Services.Store.Delivered += Delivered;
        Finished(Services.Store.Connect([new Listing("gems", "Gems", 4.99m)]));
        Game.Step();
    }
}
