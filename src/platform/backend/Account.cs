/*
 * Holds one backend user, with at most one identity per provider.
 */
using System.Text.Json.Serialization;

namespace Quintar.Platform.Backend;

public sealed class Account
{
    /// <summary>
    /// Salts the digests in Links, so they match only under this Id.
    /// </summary>
    public required string Id { get; init; }

    [JsonInclude]
    public string DisplayName { get; internal set; } = "";

    [JsonInclude]
    public string PhotoAddress { get; internal set; } = "";

    [JsonIgnore]
    public IReadOnlyList<Provider> Providers => [.. Links.Keys];

    [JsonInclude]
    internal Dictionary<Provider, AccountLink> Links { get; init; } = [];
}
