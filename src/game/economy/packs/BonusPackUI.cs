using System.Globalization;

namespace Quintar.Game.Economy.Packs;

/// <summary>A pack in a list: what it holds in a line or three, its price and discount, and buy and detail buttons.</summary>
public sealed class BonusPackUI : Behaviour
{
    public Label? lblDes;
    public Label? lblPrice;
    public Label? lblPriceSale;
    public Label? lblSales;
    public Image? imgPack;
    public InAppModel? bonusModel;
    public Label? langDescription;
    public Label? langMoreDetail;

    IAPMoneyController? controller;

    protected override void OnEnabled()
    {
        if (bonusModel != null)
            SetItemBonus(bonusModel);
    }

    protected override void OnDestroyed() => controller?.OnIapSuccess -= OnIapSuccess;

    public void SetItemBonus(InAppModel model)
    {
        bonusModel = model;
        if (controller == null)
        {
            controller = IAPMoneyController.Instance();
            controller.OnIapSuccess += OnIapSuccess;
        }

        if (PackPrices.TariffOf(model) is { } tariff)
        {
            lblPriceSale?.Text = PackPrices.Price(tariff);
            lblSales?.Text = Lang.Format("pack_sale_off", model.salePecent);
            lblPrice?.Text = PackPrices.Undiscounted(model, tariff);
        }

        imgPack?.Sprite = PackArt.Of(model);
        string description = Describe(model);
        lblDes?.Text = description;
        langDescription?.Text = description;
        langMoreDetail?.Text = Lang.Text("more_detail");
    }

    /// <summary>Granted the standard way, as the pack popup would, whether or not a popup shows the pack by then.</summary>
    public void BuyPackBonus()
    {
        if (bonusModel is not { } pack || StarterOffer.Refuses(pack))
            return;

        IAPMoneyController.Instance().BuyConsumable(pack.storePackName, PackGrants.StandardRule());
        Services.Analytics.Log("BuyIapPack", ("pack_id", pack.packID.ToString(CultureInfo.InvariantCulture)));
    }

    public void ShowPackInfo()
    {
        if (bonusModel is not { } pack)
            return;

        FeatureShell.Current.ShowPopupBonusPack(pack);
        if (PackKind.IsStarter(pack.packID))
            Services.Analytics.Log("starter_pack_show_detail");
    }

    /// <summary>The grant is the controller's; a cell has nothing to show for it.</summary>
    public void OnIapSuccess(Tariff tariff) { }

    public static string Describe(InAppModel model)
    {
        var lines = new List<string>();
        if (model.gem >= 1)
            lines.Add(Lang.Format("pack_line_gems", PackAlliesUI.Gain(ZTHelper.FormatGameMoney(model.gem))));
        if (model.coins > 0)
            lines.Add(Lang.Format("pack_line_coins", PackAlliesUI.Gain(ZTHelper.FormatGameMoney(model.coins))));
        if (model.listBonusItems.Count > 0)
            lines.Add(GoodsLine(model.listBonusItems.Count));
        return Lang.Joined(lines);
    }

    /// <summary>"+2 Gear": the goods of a pack, as its offer and its receipt both name them.</summary>
    public static string GoodsLine(int count) =>
        Lang.Format("pack_line_allies", PackAlliesUI.Gain(ZTHelper.FormatGameMoney(count)), Lang.Text("equipments"));
}
