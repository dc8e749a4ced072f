using System.Text.Json;

namespace Quintar.Game.Online.Purchases;

/// <summary>
/// How a purchase is to be granted, as the screen that started it decided. It is saved before the store is asked, so
/// that a purchase that arrives after its screen has gone, or at the next launch, is still granted the same way.
/// </summary>
/// <param name="Kind">The name under which the grant was registered with <see cref="PurchaseGrants"/>.</param>
/// <param name="Values">Whatever else the grant needs, such as the pack that a popup was opened for.</param>
public sealed record PurchaseRule(string Kind, Dictionary<string, int>? Values = null)
{
    public int Value(string name) => Values?.GetValueOrDefault(name) ?? 0;

    public string ToJson() => JsonSerializer.Serialize(this, OnlineJson.Default.PurchaseRule);

    public static PurchaseRule? FromJson(string? text)
    {
        if (string.IsNullOrEmpty(text))
            return null;

        try
        {
            return JsonSerializer.Deserialize(text, OnlineJson.Default.PurchaseRule);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
