using Quintar.Platform.Store;

namespace Quintar.Game.Online.Purchases;

public sealed partial class IAPMoneyController
{
    /// <summary>
    /// Starts a purchase. The rule says how the purchase is to be granted; without one it is granted as its pack's kind
    /// is by default. The rule is saved first: if it cannot be, the store is not asked.
    /// </summary>
    public void BuyConsumable(string productId, PurchaseRule? rule = null)
    {
        try
        {
            StartPurchase(productId, rule);
        }
        catch (Exception exception)
        {
            AppShell.Current.ShowPopupLoading(false);
            Log.Warn($"BuyProductID: FAIL. Exception during purchase. {exception}");
        }

        if (GetProducId(productId) is { } tariff)
            Services.Analytics.Log("BuyIapPack", ("pack_id", tariff._id), ("value", tariff._money));
    }

    void StartPurchase(string productId, PurchaseRule? rule)
    {
        if (!Store.IsReady)
        {
            HXDebug.Log("BuyProductID FAIL. Not initialized.");
            return;
        }

        OnIapLoading(true);
        if (Store.Find(productId) is null || GetProducId(productId) is not { } tariff)
        {
            HXDebug.Log(
                "BuyProductID: FAIL. Not purchasing product, either is not found or is not available for purchase"
            );
            return;
        }

        if (!PurchaseLedger.SaveRule(productId, rule ?? PurchaseGrants.DefaultRule(tariff._id)))
        {
            Log.Warn($"BuyProductID: FAIL. The purchase of {productId} could not be noted down.");
            return;
        }

        AppShell.Current.ShowPopupLoading(true);
        HXDebug.Log($"Purchasing product asychronously: '{productId}'");
        Store.Buy(productId).Then(call => OnPurchaseEnded(productId, call));
    }

    void OnPurchaseEnded(string productId, ServiceCall call)
    {
        if (call.Succeeded)
            return;

        HXDebug.Log(
            $"OnPurchaseFailed: FAIL. Product: '{productId}', PurchaseFailureReason: {call.Error?.ToString() ?? "cancelled"}"
        );
        OnIapLoading(false);
        OnIapFail(CancelledText);
        AppShell.Current.ShowPopupLoading(false);
    }

    /// <summary>A purchase paid for: granted once, recorded with the grant, and confirmed once both are written.</summary>
    void ProcessPurchase(Purchase purchase)
    {
        AppShell.Current.ShowPopupLoading(false);
        HXDebug.Log($"ProcessPurchase IAP :{purchase.ProductId}");
        if (PurchaseLedger.IsGranted(purchase.TransactionId))
        {
            Store.Confirm(purchase.TransactionId);
            return;
        }

        try
        {
            if (!AndroidInAppPurchaseReceipt(purchase))
                Store.Confirm(purchase.TransactionId);
        }
        catch (Exception exception)
        {
            // A receipt that cannot be read is left unconfirmed, so that it comes again at the next launch rather than
            // being lost; a grant that broke off is confirmed once what it gave has landed.
            Log.Warn($"error iap {exception}");
        }
    }

    /// <summary>
    /// The receipt handler, one for every store. False when the receipt grants nothing and the purchase can be let go
    /// at once.
    /// </summary>
    bool AndroidInAppPurchaseReceipt(Purchase purchase)
    {
        string? productId = PurchaseReceipt.ProductOf(purchase.Receipt);
        if (productId == null || productId != purchase.ProductId)
        {
            Log.Warn("====> paster loi");
            return false;
        }

        if (GetProducId(productId) is not { } tariff)
        {
            Log.Warn("error iap");
            return false;
        }

        return Grant(purchase, tariff);
    }

    /// <summary>The handler for the Apple stores, which name the product themselves; nothing routes to it here.</summary>
    bool AppleInAppPurchaseReceipt(Purchase purchase)
    {
        if (GetProducIdIOS(purchase.ProductId) is not { } tariff)
        {
            Log.Warn("error iap");
            return false;
        }

        return Grant(purchase, tariff);
    }

    bool Grant(Purchase purchase, Tariff tariff)
    {
        string productId = tariff._productID;
        var rule = PurchaseLedger.RuleOf(productId) ?? PurchaseGrants.DefaultRule(tariff._id);
        try
        {
            if (!PurchaseGrants.Run(tariff, rule))
                Log.Warn($"error iap: no grant \"{rule.Kind}\" for {productId}");
        }
        finally
        {
            // Whatever the grant gave before it broke off lands with the purchase marked as granted, so that the store's
            // next delivery of it grants nothing more.
            Prefs.Save();
            PurchaseLedger.QueueGranted(purchase.TransactionId, productId, rule);
            PlayerManager.GetInstance().ds.AfterLanding(() => ConfirmOnceWritten(purchase.TransactionId));
        }

        OnIapSuccess(tariff);
        Services.Analytics.Log("buy_iap_success", ("pack_id", tariff._id), ("value", tariff._money));
        PurchaseGrants.TellGranted(tariff);
        return true;
    }

    static void ConfirmOnceWritten(string transactionId)
    {
        if (PurchaseLedger.IsGranted(transactionId))
            Store.Confirm(transactionId);
        else
            Log.Warn($"The purchase {transactionId} was granted but not saved; it will be delivered again.");
    }
}
