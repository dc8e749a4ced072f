namespace Quintar.Game.Economy.Market;

/// <summary>
/// The gem packs, as the shell's gem shop and as a section of the Shop tab. A purchase started here is granted by the
/// gem shop's rule, saved with it before the store is asked; this screen only follows what was granted.
/// </summary>
public sealed class MoneyController : Behaviour
{
    const int RemoveAdsPack = 7;
    const int RemoveAdsCell = 3;

    public Node? lblX2Gem;
    public ItemIAPController[] listITemIap = [];
    public readonly int[] listItemID = [4, 9, 8, 7, 5, 6, 3, 2, 1];
    public string buyProduct = "";
    public bool isBuyIAP;
    IAPMoneyController? purchases;

    protected override void OnEnabled()
    {
        if (purchases == null)
        {
            purchases = IAPMoneyController.Instance();
            purchases.OnIapSuccess += OnIapSuccess;
        }
        lblX2Gem?.SetActive(Prefs.GetInt(GemShopGrant.FirstPurchase) == 0);
        ShowCells();
    }

    protected override void OnDestroyed()
    {
        if (purchases != null)
            purchases.OnIapSuccess -= OnIapSuccess;
    }

    void ShowCells()
    {
        if (purchases == null)
            return;

        foreach (var cell in listITemIap)
            cell.Node.SetActive(false);
        for (int i = 0; i < listItemID.Length && i < listITemIap.Length; i++)
            if (purchases.GetTarrifWithID(listItemID[i]) is { } tariff)
                ShowCell(listITemIap[i], tariff, i);
    }

    void ShowCell(ItemIAPController cell, Tariff tariff, int index)
    {
        var pack = ListIAPManager.GetInstance().GetInAppModelWithProductID(tariff._productID);
        cell.ProductID = tariff._productID;
        cell.Node.SetActive(pack?.packID != RemoveAdsPack);
        string gems = ZTHelper.FormatGameMoney(tariff._diamond);
        int bonus = pack?.gemBonusPack ?? 0;
        cell.lblAmount?.Text =
            bonus <= 0 ? Lang.Format("market_gems", gems) : Lang.Format("market_gems_bonus", gems, bonus);
        cell.lblMoney?.Text = PackPrices.Price(tariff);
        string sale =
            tariff._id == RemoveAdsPack ? Lang.Text("market_remove_ads")
            : index == 0 ? Lang.Text("market_best_sale")
            : "";
        cell.lblSale?.Text = sale;
        cell.lblSale?.Node.Parent?.SetActive(sale.Length > 0);
    }

    public void BuyITem(int index)
    {
        if (purchases == null || index < 0 || index >= listITemIap.Length)
            return;

        (isBuyIAP, buyProduct) = (true, listITemIap[index].ProductID);
        purchases.BuyConsumable(buyProduct, GemShopGrant.Rule);
    }

    /// <summary>The grant has run already; this screen shows its new state.</summary>
    public void OnIapSuccess(Tariff tariff)
    {
        if (!isBuyIAP || tariff._productID != buyProduct)
            return;

        isBuyIAP = false;
        lblX2Gem?.SetActive(false);
        if (RemoveAdsCell < listITemIap.Length)
            listITemIap[RemoveAdsCell].Node.SetActive(false);
    }
}
