/*
 * Drives one card on the treasure page. SetTreasureData must come first: it stores the box and
 * shows prices by its price type, and the other methods return early without it. Coin, gem and key
 * openings end in ClaimTreasure, which records the opening and shows the drawn prizes. A
 * real-money purchase instead carries a grant rule that opens the boxes, so here OnIapSuccess just
 * refreshes the page. Key counts live in the shared treasure save data, not in the card.
 */
using System.Globalization;

namespace Quintar.Game.Economy.Boxes;

/// <summary>A box on the treasure page: its prices for one and five, and the keys that open one for free.</summary>
public sealed class TreasurePackUI : Behaviour
{
    public TreaSureModel? _treasureModel;
    public IAPMoneyController? iapController;
    public TreasureShopUI? treasureShopUI;
    public RewardedVideoOffer? video;

    public Label? lblName;
    public Image? imgTreasure;
    public Image? imgKey;
    public Label? lblX1Price;
    public Label? lblX5Price;
    public Image? imgX1Currency;
    public Image? imgX5Currency;
    public Label? lblNumKey;
    public Node? numbKeyObj;

    static TreasureSaveData Saved => VediraDeriRuriVizuruz.instance._treasureSaveData;

    protected override void OnEnabled()
    {
        iapController = IAPMoneyController.Instance();
        // Paired with the removal in OnDisabled; without it, each return to the page would add
        // another handler and a hidden card would still react.
        iapController.OnIapSuccess += OnIapSuccess;
    }

    protected override void OnDisabled() => iapController?.OnIapSuccess -= OnIapSuccess;

    public void SetTreasureData(TreaSureModel box)
    {
        _treasureModel = box;
        lblName?.Text = box.ShownName;
        imgTreasure?.Sprite = BoxLooks.Picture(box);
        imgKey?.Sprite = BoxLooks.Key(box);
        var prefabs = GamePrefabsManager.GetInstance();
        switch (box.treasurePriceType)
        {
            // A store price is text with its own currency, so the coin or gem icons are hidden;
            // Prices turns them on again if the card is given another box.
            case TreaSureModel.TreasurePriceType.IAP:
                imgX1Currency?.Node.SetActive(false);
                imgX5Currency?.Node.SetActive(false);
                lblX1Price?.Text = StorePrice(box.x1Pack);
                lblX5Price?.Text = StorePrice(box.x5Pack);
                break;
            case TreaSureModel.TreasurePriceType.Gem:
                Prices(prefabs.imgGem, box.x1Gem, box.x5Gem);
                break;
            case TreaSureModel.TreasurePriceType.Coins:
                Prices(prefabs.imgCoins, box.x1Coin, box.x5Coin);
                break;
        }
        ReloadTreasure();
    }

    void Prices(Sprite currency, int one, int five)
    {
        foreach (var icon in new[] { imgX1Currency, imgX5Currency })
        {
            icon?.Node.SetActive(true);
            icon?.Sprite = currency;
        }
        lblX1Price?.Text = ZTHelper.FormatGameMoney(one);
        lblX5Price?.Text = ZTHelper.FormatGameMoney(five);
    }

    static string StorePrice(string productID)
    {
        var tariff = IAPMoneyController.Instance().AllPackageIAP.Find(product => product._productID == productID);
        // A product missing from the package list gives an empty label instead of an error.
        if (tariff == null)
            return "";

        return PackPrices.Price(tariff);
    }

    public void ReloadTreasure()
    {
        if (_treasureModel is not { } box)
            return;

        // Gives a box not seen before an opening count of 0 and leaves an existing count alone.
        Saved.numbOpenTreaSure.TryAdd(box.id, 0);
        ShowKeys(Saved.GetTreasureKey(box.id));
    }

    void ShowKeys(int keys)
    {
        // Shows keys held over the one key needed, so three keys read "3/1"; at zero the whole key
        // row, with its button, is hidden.
        lblNumKey?.Text = keys + "/1";
        numbKeyObj?.SetActive(keys > 0);
    }

    public void OpenTreasure(int numbOpen)
    {
        if (_treasureModel is not { } box)
            return;

        // Any count other than 1 is charged the price for five, while the count itself is passed
        // on to the opening. Callers must therefore pass only 1 or 5 for price and prizes to
        // match.
        bool one = numbOpen == 1;
        switch (box.treasurePriceType)
        {
            case TreaSureModel.TreasurePriceType.IAP:
                // Granted by the rule saved with the purchase, whether or not this page is still open by then.
                IAPMoneyController
                    .Instance()
                    .BuyConsumable(one ? box.x1Pack : box.x5Pack, TreasureGrant.RuleFor(box, numbOpen));
                return;
            case TreaSureModel.TreasurePriceType.Gem:
                Ledger.Spend(new Cost(Gems: one ? box.x1Gem : box.x5Gem), CurrencyDestination.Lootbox, Claim);
                return;
            case TreaSureModel.TreasurePriceType.Coins:
                Ledger.Spend(new Cost(Coins: one ? box.x1Coin : box.x5Coin), CurrencyDestination.Lootbox, Claim);
                return;
        }

        void Claim() => ClaimTreasure(numbOpen);
    }

    /// <summary>The boxes were opened by the purchase's own grant; the page only catches up.</summary>
    public void OnIapSuccess(Tariff tariff)
    {
        if (_treasureModel is { } box && (tariff._productID == box.x1Pack || tariff._productID == box.x5Pack))
            treasureShopUI?.UpdateFreeCrate();
    }

    public void OpenTreasureByKey()
    {
        if (_treasureModel is not { } box)
            return;

        int keys = Saved.GetTreasureKey(box.id);
        if (keys <= 0)
            return;

        // The key is taken and saved before the box is opened, so leaving while the prizes are
        // shown does not bring it back.
        Saved.treasureKey[box.id] = keys - 1;
        VediraDeriRuriVizuruz.instance.SaveTreasureData();
        ShowKeys(keys - 1);
        ClaimTreasure(1);
    }

    public void ClaimTreasure(int numbClaim)
    {
        if (_treasureModel is not { } box)
            return;

        // The price or key is already gone by now, so a failure to record the opening is logged
        // and the prizes are still given.
        try
        {
            Saved.OpenTreasure(box.id, numbClaim);
        }
        catch (Exception failure)
        {
            HXDebug.Log("The opening was not recorded: " + failure.Message);
        }
        FeatureShell.Current.ShowPopupClaimItem(TreasureDraw.Draw(box, numbClaim));
        treasureShopUI?.UpdateFreeCrate();
    }
}
