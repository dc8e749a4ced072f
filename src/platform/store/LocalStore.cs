/*
 * Runs purchases from the pay sheet to the game's confirmation. Buy leads through Offer, the sheet
 * and Settle to TakePayment, which writes the file; Charged then delivers the purchase and ends
 * the call. A purchase stays in the owed list, and in the file, until Confirm removes it, and
 * Connect and Restore deliver again whatever is left there.
 */
namespace Quintar.Platform.Store;

/// <summary>Sells everything at its list price and charges nothing. A purchase is on disk before anyone hears of it.</summary>
public sealed class LocalStore() : StandIn("store"), IStore
{
    public const string FileName = Folder + "unconfirmed-purchases.json";

    /// <summary>
    /// Starts with what earlier launches left unconfirmed.
    /// </summary>
    readonly List<Purchase> owed = JsonFile.ReadList<Purchase>(FileName);

    /// <summary>Charged but not yet on the disk: kept in every write of the file, and delivered to nobody yet.</summary>
    readonly HashSet<Purchase> paying = [];
    /// <summary>
    /// The sale whose sheet is open; while it is set, Offer refuses any other.
    /// </summary>
    ServiceCall? sale;

    public event Action<Purchase>? Delivered;

    public bool IsReady { get; private set; }
    public IReadOnlyList<Product> Products { get; private set; } = [];

    public ServiceCall Connect(IEnumerable<Listing> catalogue)
    {
        // Worked out at once, not when the answer comes. Of listings that share an id, the first
        // is kept.
        Product[] products = [.. catalogue.DistinctBy(listing => listing.Id).Select(Priced)];
        return Answer(call =>
        {
            (Products, IsReady) = (products, true);
            DeliverOwed(call);
        });
    }

    public ServiceCall Buy(string productId)
    {
        var call = new ServiceCall();
        Later(() => Offer(productId, call));
        return call;
    }

    public void Confirm(string transactionId)
    {
        // An unknown or already confirmed transaction removes nothing and so writes nothing.
        if (owed.RemoveAll(purchase => purchase.TransactionId == transactionId) > 0)
            JsonFile.Write(FileName, owed);
    }

    public ServiceCall Restore() => Answer(DeliverOwed);

    static Product Priced(Listing listing) =>
        new(
            listing.Id,
            listing.Title,
            new Price($"${listing.Dollars:0.00}", listing.Dollars, "USD"),
            listing.IsSubscription
        );

    void DeliverOwed(ServiceCall call)
    {
        // Delivery waits until this loop is over, because a receiver that confirms at once changes
        // the list.
        foreach (var purchase in owed)
            Later(() => Deliver(purchase));
        call.Succeed();
    }

    void Deliver(Purchase purchase)
    {
        // Checked at the moment of delivery: the purchase may have been confirmed since it was
        // queued, or its write may still be under way.
        if (owed.Contains(purchase) && !paying.Contains(purchase))
            Delivered.Raise(purchase);
    }

    void Offer(string productId, ServiceCall call)
    {
        if (TurnsDown(call))
            return;

        if (!IsReady || sale != null)
        {
            call.Fail(ServiceError.NotReady);
        }
        else if (((IStore)this).Find(productId) is not { } product)
        {
            call.Fail(ServiceError.NotFound);
        }
        else
        {
            // Set before the sheet opens, so that Settle has the last word on it even if the
            // answer comes at once.
            sale = call;
            Sheets.AskToPay(product, agreed => Settle(product, call, agreed));
        }
    }

    void Settle(Product product, ServiceCall call, bool agreed)
    {
        // Cleared whatever the answer, or every later purchase would fail as NotReady.
        sale = null;
        if (!agreed)
            call.Cancel();
        else if (!TurnsDown(call))
            TakePayment(Purchase.Of(product.Id), call);
    }

    /// <summary>The purchase is told to the game only once it is on the disk, as a store answers once it has charged.</summary>
    void TakePayment(Purchase purchase, ServiceCall call)
    {
        // Marked as paying before the write starts, so a Restore meanwhile cannot deliver it.
        paying.Add(purchase);
        owed.Add(purchase);
        JsonFile.Write(FileName, owed, landed => Charged(purchase, call, landed));
    }

    void Charged(Purchase purchase, ServiceCall call, bool landed)
    {
        // Must come before Deliver, which skips purchases that are still paying.
        paying.Remove(purchase);
        if (!landed)
        {
            // Taken out again, or the next write would store a purchase whose call has failed.
            owed.Remove(purchase);
            call.Fail(ServiceError.Down);
            return;
        }

        // The call is left open and nothing is delivered, but the purchase stays owed, so a later
        // Connect or Restore can bring it.
        if (Trouble == Trouble.Stall)
            return;

        Deliver(purchase);
        call.Succeed();
    }
}
