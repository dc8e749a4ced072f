/*
 * Shows the discount of today's sale pack. OnEnabled switches the node off unless sales are on and
 * an open row exists. ShowPopupSale looks the row up again, since it may be gone by the time of
 * the tap.
 */
namespace Quintar.Game.Economy.Packs;

/// <summary>The badge of today's sale: its discount, and a tap opens the sale on that pack.</summary>
public sealed class SaleOffUI : Behaviour
{
    const int FirstSaleOffPack = 300;

    public Label? lblSaleOff;

    protected override void OnEnabled()
    {
        var sales = SaleOffManager.GetInstance();
        if (sales.saleOff && sales.curSaleOffDBModel is { } row)
        {
            if (ListIAPManager.GetInstance().GetInAppModelWithPackID(row.packID) is { } pack)
                lblSaleOff?.Text = PackPrices.Percent(pack.salePecent);
            return;
        }

        Node.SetActive(false);
    }

    public void ShowPopupSale()
    {
        if (SaleOffManager.GetInstance().curSaleOffDBModel is not { } row)
            return;

        // A packID of 0 becomes 300 on the row object itself, which is not saved here.
        if (row.packID == 0)
            row.packID = FirstSaleOffPack;
        FeatureShell.Current.ShowPopupBonusIAPPack(row.packID);
        Services.Analytics.Log("saleoff_pack_acvite");
    }
}
