namespace Quintar.Game.Online.Purchases;

/// <summary>
/// What the player has bought, in the player's database: the rule of each purchase on its way, and the transactions
/// already granted, so that a purchase the store delivers again is never granted twice.
/// </summary>
public static class PurchaseLedger
{
    static DataService Data
    {
        get
        {
            var data = PlayerManager.GetInstance().ds;
            data._connection.CreateTable<PurchaseDBModel>();
            data._connection.CreateTable<PurchaseRuleDBModel>();
            return data;
        }
    }

    /// <summary>Written at once: false when the save refused it, and then the store must not be asked.</summary>
    public static bool SaveRule(string productID, PurchaseRule rule) =>
        Data.Upsert(new PurchaseRuleDBModel { productID = productID, rule = rule.ToJson() });

    public static PurchaseRule? RuleOf(string productID) =>
        PurchaseRule.FromJson(Data._connection.Find<PurchaseRuleDBModel>(productID)?.rule);

    public static bool IsGranted(string transactionID) => Data._connection.Find<PurchaseDBModel>(transactionID) != null;

    /// <summary>Queued behind the grant's own saves, so that both reach the database in one transaction.</summary>
    public static void QueueGranted(string transactionID, string productID, PurchaseRule rule)
    {
        var data = Data;
        var row = new PurchaseDBModel
        {
            transactionID = transactionID,
            productID = productID,
            rule = rule.ToJson(),
            timeGrant = Stamps.Time(Clock.Now),
        };
        data.Enqueue(() =>
        {
            data._connection.Insert(row);
            data._connection.Delete<PurchaseRuleDBModel>(productID);
        });
    }
}
