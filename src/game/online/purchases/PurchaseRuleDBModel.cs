using SQLite;

namespace Quintar.Game.Online.Purchases;

/// <summary>The grant that the last screen to buy a product asked for, kept until the purchase is granted.</summary>
public sealed class PurchaseRuleDBModel
{
    [PrimaryKey]
    public string productID { get; set; } = "";
    public string rule { get; set; } = "";
}
