using SQLite;

namespace Quintar.Game.Online.Purchases;

/// <summary>A purchase that has been granted; the row is written in the same transaction as the grant.</summary>
public sealed class PurchaseDBModel
{
    [PrimaryKey]
    public string transactionID { get; set; } = "";
    public string productID { get; set; } = "";
    public string rule { get; set; } = "";
    public string timeGrant { get; set; } = "";
}
