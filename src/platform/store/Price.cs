namespace Quintar.Platform.Store;

/// <param name="Text">As the player reads it: "$0.99".</param>
/// <param name="Currency">The ISO code.</param>
public sealed record Price(string Text, decimal Amount, string Currency);
