using System.Text.Json;

namespace Quintar.Platform.Store;

/// <param name="Receipt">JSON whose "Payload" is JSON text, whose "json" is JSON text that holds "productId".</param>
public sealed record Purchase(string TransactionId, string ProductId, string Receipt)
{
    /// <summary>A new transaction, with a sound receipt.</summary>
    public static Purchase Of(string productId)
    {
        string transactionId = Tokens.New();
        string order = JsonSerializer.Serialize(new { productId, transactionId });
        string payload = JsonSerializer.Serialize(new { json = order });
        return new Purchase(transactionId, productId, JsonSerializer.Serialize(new { Payload = payload }));
    }
}
