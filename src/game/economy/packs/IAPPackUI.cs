/*
 * Fills a shop cell from an InAppModel and starts its purchase. OnCreated finds the model by
 * packID, or a caller passes one to SetBonusPackData, which keeps it in bonusModel for
 * BuyPackBonus to sell. The cell subscribes to the purchase controller when enabled or when first
 * given data, and detaches when disabled or destroyed.
 */
using System.Globalization;

namespace Quintar.Game.Economy.Packs;

/// <summary>A shop cell that sells one pack of the catalogue: its art by rarity, its contents and a struck-out old price.</summary>
public sealed class IAPPackUI : Behaviour
{
    /// <summary>
    /// A layout sets just the views it has; the writes to them are null-conditional, so a missing
    /// one is skipped.
    /// </summary>
    public Label? lblName;
    public Label? lblDes;
    public Label? lblPrice;
    public Label? lblRealPrice;
    public Label? lblSale;
    public Label? lblReserchPoint;
    public Node? saleObj;
    public ItemBonusPackUI? itemBonusCoins;
    public ItemBonusPackUI? itemBonusGem;
    /// <summary>
    /// While this list is empty, SetBonusPackData does not call PackGoods.Fill.
    /// </summary>
    public List<ItemBonusPackUI> listItemBonus = [];
    public int packID;
    public InAppModel? bonusModel;
    public Image? imgBox;
    public Image? imgBg;
    public ButtonView? imgBtnBuy;

    IAPMoneyController? controller;

    protected override void OnCreated()
    {
        if (packID > 0 && ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is { } pack)
            SetBonusPackData(pack);
    }

    protected override void OnEnabled() => Subscribe();

    protected override void OnDisabled() => controller?.OnIapSuccess -= OnIapSuccess;

    protected override void OnDestroyed() => controller?.OnIapSuccess -= OnIapSuccess;

    public void SetBonusPackData(InAppModel model)
    {
        bonusModel = model;
        lblReserchPoint?.Text = ZTHelper.FormatGameMoney(model.reSearchPoint);
        // The label shares its parent with the icon, so the parent is switched off to hide both
        // when the pack gives no research points.
        lblReserchPoint?.Node.Parent?.SetActive(model.reSearchPoint > 0);
        lblName?.Text = DataTexts.Name(DataTexts.Pack, model.packID);
        lblDes?.Text = model.description;
        lblSale?.Text = Lang.Made(() => "-" + PackPrices.Percent(model.salePecent));
        saleObj?.SetActive(model.salePecent > 0);
        // Data can arrive before OnEnabled has fetched the controller.
        if (controller == null)
            Subscribe();
        imgBox?.Sprite = PackArt.Of(model);
        imgBg?.Sprite = KitArt.Card(ToneOf(model.rarityType));
        // A Plain card keeps the Go button, while a Rare, Epic or Legendary one gives the button
        // its own tone.
        imgBtnBuy?.Tone = ToneOf(model.rarityType) == Tone.Plain ? Tone.Go : ToneOf(model.rarityType);
        ShowPrices(model);
        itemBonusCoins?.Node.SetActive(model.coins > 0);
        itemBonusCoins?.SetBonusCoins(model.coins);
        itemBonusGem?.Node.SetActive(model.gem > 0);
        itemBonusGem?.SetBonusGem(model.gem);
        if (listItemBonus.Count > 0)
            PackGoods.Fill(listItemBonus, model.listBonusItems);
    }

    public void BuyPackBonus()
    {
        if (bonusModel is not { } pack)
            return;

        IAPMoneyController.Instance().BuyConsumable(pack.storePackName, new PurchaseRule(PackGrants.Store));
        // Logged right after the purchase is requested, without waiting for OnIapSuccess. A pack
        // for which BuyEvent gives null logs nothing.
        if (PackKind.BuyEvent(pack.packID) is { } buyEvent)
            Services.Analytics.Log(buyEvent, ("pack_id", pack.packID.ToString(CultureInfo.InvariantCulture)));
    }

    /// <summary>The grant has paid and shows the claim popup itself.</summary>
    public void OnIapSuccess(Tariff tariff) { }

    void ShowPrices(InAppModel model)
    {
        // Without a tariff the price labels keep what they showed before.
        if (PackPrices.TariffOf(model) is not { } tariff)
            return;

        lblPrice?.Text = PackPrices.Price(tariff);
        lblRealPrice?.Node.SetActive(model.salePecent > 0);
        // storePrice is what remains after the discount, so dividing by the remaining share
        // restores the old price: 80 at 20 percent off gives 80 * 100 / 80 = 100. A tariff with an
        // empty realPrice takes its text from PackPrices.Undiscounted instead.
        lblRealPrice?.Text =
            tariff.realPrice == ""
                ? "<s>" + PackPrices.Undiscounted(model, tariff) + "</s>"
                : "<s>"
                    + ZTHelper.FormatNumber((double)tariff.storePrice * 100 / (100 - model.salePecent))
                    + tariff.isoCurrencyCode
                    + "</s>";
    }

    /// <summary>The look of each rarity, in place of a sprite list per rarity.</summary>
    public static Tone ToneOf(GameItemsType rarity) =>
        rarity switch
        {
            GameItemsType.Rare => Tone.Info,
            GameItemsType.Epic => Tone.Magic,
            GameItemsType.Legendary => Tone.Gold,
            _ => Tone.Plain,
        };

    void Subscribe()
    {
        controller ??= IAPMoneyController.Instance();
        // Removing first keeps the handler attached once, however often this runs.
        controller.OnIapSuccess -= OnIapSuccess;
        controller.OnIapSuccess += OnIapSuccess;
    }
}
