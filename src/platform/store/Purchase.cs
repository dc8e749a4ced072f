using System.Text.Json.Nodes;

namespace Quintar.Platform.Store;

/// <param name="Receipt">JSON whose "Payload" is JSON text, whose "json" is JSON text that holds "productId".</param>
public sealed record Purchase(string TransactionId, string ProductId, string Receipt)
{
    /// <summary>A new transaction, with a sound receipt.</summary>
    public static Purchase Of(string productId)
    {
        string transactionId = Tokens.New();
        string order = new JsonObject { ["productId"] = productId, ["transactionId"] = transactionId }.ToJsonString();
        string payload = new JsonObject { ["json"] = order }.ToJsonString();
        return new Purchase(transactionId, productId, new JsonObject { ["Payload"] = payload }.ToJsonString());
    }
}
