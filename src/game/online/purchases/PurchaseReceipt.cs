using System.Text.Json;

namespace Quintar.Game.Online.Purchases;

/// <summary>Reads the product out of a receipt: a JSON object whose "Payload" text holds a "json" text with "productId".</summary>
public static class PurchaseReceipt
{
    /// <summary>None when any layer is missing or is not a JSON object.</summary>
    public static string? ProductOf(string? receipt)
    {
        try
        {
            string? payload = TextOf(receipt, "Payload");
            string? order = TextOf(payload, "json");
            return TextOf(order, "productId");
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string? TextOf(string? json, string name)
    {
        if (string.IsNullOrEmpty(json))
            return null;

        using var document = JsonDocument.Parse(json);
        return
            document.RootElement.ValueKind == JsonValueKind.Object
            && document.RootElement.TryGetProperty(name, out var value)
            && value.ValueKind == JsonValueKind.String
            ? value.GetString()
            : null;
    }
}
