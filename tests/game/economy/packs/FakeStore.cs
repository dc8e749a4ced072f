/*
 * Stands in for the platform store so that a test controls when a purchase arrives. Connect builds
 * the products, Buy leaves its call unsettled, and Deliver raises the event that hands over a
 * purchase.
 */
using Quintar.Platform.Store;

namespace Quintar.Tests.Game.Economy.Packs;

/// <summary>A store that delivers what the test hands it, receipts and all, and notes what it is told.</summary>
sealed class FakeStore : IStore
{
    public readonly List<string> confirmed = [];
    public bool throwOnBuy;

    public event Action<Purchase>? Delivered;

    public bool IsReady { get; private set; }
    public IReadOnlyList<Product> Products { get; private set; } = [];

    public ServiceCall Connect(IEnumerable<Listing> catalogue)
    {
        // Ids must be unique among products, so when listings share one, the first is kept and
        // later ones are dropped.
        Products =
        [
            .. catalogue
                .DistinctBy(l => l.Id)
                .Select(l => new Product(
                    l.Id,
                    l.Title,
                    new Price($"${l.Dollars}", l.Dollars, "USD"),
                    l.IsSubscription
                )),
        ];
        IsReady = true;
        return new ServiceCall().Succeed();
    }

    public ServiceCall Buy(string productId)
    {
        if (throwOnBuy)
            throw new InvalidOperationException("The store fell over.");
        // The call is returned without a result, so a purchase reaches the game through Deliver
        // and not from here.
        return new ServiceCall();
    }

    public void Confirm(string transactionId) => confirmed.Add(transactionId);

    public ServiceCall Restore() => new ServiceCall().Succeed();

    /// <summary>
    /// With no subscriber the purchase is dropped, so listeners must be attached before this is
    /// called.
    /// </summary>
    public void Deliver(Purchase purchase) => Delivered?.Invoke(purchase);
}
