namespace Quintar.Platform.Store;

/// <summary>Something that the store sells, at the price that this player would pay.</summary>
public sealed record Product(string Id, string Title, Price Price, bool IsSubscription);
