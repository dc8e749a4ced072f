/*
 * Sells the removal of ads, and hides its node once the player's record has removeAds at 1 or a
 * purchase of its product succeeds. BuyITem passes the product and its grant rule to
 * IAPMoneyController, whose success event comes back to OnIapSuccess. The price is read on
 * creation and again at each enabling until showRealPrice turns true.
 */
namespace Quintar.Game.Economy.Packs;

/// <summary>The remove-ads offer: worth double the first time, and gone for good once ads are off.</summary>
public sealed class RemoteAdsPackUI : Behaviour
{
    public const string Product = "quintar.wardentowers.pack7";

    public Label? lblMoney;
    public string buyProduct = Product;
    public bool showRealPrice;

    IAPMoneyController? controller;

    protected override void OnCreated()
    {
        if (PlayerState.Record.removeAds == 1)
            Node.SetActive(false);
        buyProduct = Product;
        controller = IAPMoneyController.Instance();
        controller.OnIapSuccess += OnIapSuccess;
        ShowPrice();
    }

    protected override void OnEnabled()
    {
        if (!showRealPrice)
            ShowPrice();
    }

    protected override void OnDestroyed() => controller?.OnIapSuccess -= OnIapSuccess;

    public void BuyITem()
    {
        if (controller != null)
            controller.BuyConsumable(buyProduct, new PurchaseRule(PackGrants.RemoveAds));
    }

    /// <summary>Granted by then; the offer only goes.</summary>
    public void OnIapSuccess(Tariff tariff)
    {
        // The event brings the tariff of whichever product was bought, so another product's
        // purchase leaves the offer up.
        if (tariff.productID == buyProduct)
            Node.SetActive(false);
    }

    void ShowPrice()
    {
        // Without a tariff the label and showRealPrice stay as they were, which lets the next
        // OnEnabled try again.
        if (IAPMoneyController.Instance().GetProducId(buyProduct) is not { } tariff)
            return;

        showRealPrice = tariff.realPrice != "";
        lblMoney?.Text = PackPrices.Price(tariff);
    }
}
