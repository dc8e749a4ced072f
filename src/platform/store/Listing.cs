namespace Quintar.Platform.Store;

/// <summary>Something that the game asks the store to sell.</summary>
public sealed record Listing(string Id, string Title, decimal Dollars, bool IsSubscription = false);
