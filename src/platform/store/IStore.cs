namespace Quintar.Platform.Store;

public interface IStore
{
    /// <summary>
    /// A purchase has been paid for. It is delivered again after every <see cref="Connect"/> until it is confirmed, so
    /// the receiver must know the transactions that it has already granted.
    /// </summary>
    event Action<Purchase>? Delivered;

    bool IsReady { get; }

    /// <summary>In the catalogue's order; empty until the store is ready.</summary>
    IReadOnlyList<Product> Products { get; }

    /// <summary>Registers what the game sells. What is still owed is delivered on the frame after the call succeeds.</summary>
    ServiceCall Connect(IEnumerable<Listing> catalogue);

    Product? Find(string productId) => Products.FirstOrDefault(product => product.Id == productId);

    /// <summary>The call only says how the attempt ended: the goods come through <see cref="Delivered"/>.</summary>
    ServiceCall Buy(string productId);

    /// <summary>Call once the grant is safely saved.</summary>
    void Confirm(string transactionId);

    /// <summary>Delivers what is still owed, without waiting for the next launch.</summary>
    ServiceCall Restore();
}
