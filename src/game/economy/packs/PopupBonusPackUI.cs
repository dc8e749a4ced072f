/*
 * Runs the pack popup, from choosing a pack to showing what was bought. The Set methods choose a
 * pack or a list with a place in it, and all of them end in SetBonusPackData, which fills the
 * labels and cells. BuyPackBonus sends the shown pack to the store with the rule for its grant.
 * The store controller's success event then comes back to OnIapSuccess, which closes the popup or
 * opens the claim panel. Labels and nodes are mostly optional, so layouts may leave out those they
 * don't use.
 */
using System.Globalization;

namespace Quintar.Game.Economy.Packs;

/// <summary>
/// Sells one pack at a time: one pack's detail, the bonus packs in turn, the special packs, the pack of an offer or of a
/// sale, or the subscription. Its purchases are granted by the standard grant, once, wherever this popup is by then.
/// </summary>
public sealed class PopupBonusPackUI : Behaviour
{
    public const float ClaimDelay = 2.4f;
    const int FirstSaleOffPack = 300;

    public InAppModel? bonusModel;
    /// <summary>
    /// Starts as an empty delegate so it can be raised without a null check. It is raised when the
    /// claim panel opens, so a pack with no goods does not raise it.
    /// </summary>
    public event Action OnBuyBonusPakSuccess = delegate { };

    public Label? lblName;
    public Label? lblDes;
    public Label? lblSale;
    public Label? lblSale2;
    public Label lblPrice = null!;
    public Label? langPrice;
    public Label? lblRealPrice;
    public Label? lblDetail;
    public ItemBonusPackUI? itemBonusCoins;
    public ItemBonusPackUI? itemBonusGem;
    public Node? itemCoinsAlone;
    public Node? listItem;
    public List<ItemBonusPackUI> listItemBonus = [];
    public List<ItemBonusPackUI> listItemBonusClaim = [];
    public Node? popupClaim;
    public Node? saleObj;
    public bool isPackSubscribe;
    public Node? iconVip;
    public Image? imgPack;
    public Node? btnNext;
    public Node? btnPrev;
    public Label? langBuy;
    public Label? langBuyNow;
    public PopupController? popup;

    public List<InAppModel> listBonusPack = [];
    /// <summary>
    /// The place in listBonusPack, kept between openings; -1 means that none has been chosen yet.
    /// </summary>
    public int curBonusPack = -1;
    /// <summary>
    /// The pack of a single offer, or 0 for none. It travels with the purchase, and the grant adds
    /// it to the bought offers only when it is above 0.
    /// </summary>
    public int bonusIAPPack;

    IAPMoneyController? controller;

    /// <summary>Set while a purchase that this popup started is on its way, so only its own purchase opens its claim.</summary>
    bool awaitingPurchase;

    static ListIAPManager Catalogue => ListIAPManager.GetInstance();

    protected override void OnCreated()
    {
        if (isPackSubscribe && Catalogue.GetInAppModelWithPackID(PackKind.Subscription) is { } subscription)
        {
            SetBonusPackData(subscription);
            ShowBrowse(false);
        }
    }

    protected override void OnEnabled()
    {
        Subscribe();
        langBuy?.Text = Lang.Capitals("buy");
        langBuyNow?.Text = Lang.Capitals("buy_now");
    }

    protected override void OnDisabled() => Unsubscribe();

    protected override void OnDestroyed() => Unsubscribe();

    public void SetBonusPackData(InAppModel model)
    {
        bonusModel = model;
        lblName?.Text = DataTexts.Name(DataTexts.Pack, model.packID);
        imgPack?.Sprite = PackArt.Of(model);
        lblDes?.Text = model.description;
        string sale = Lang.Made(() => "-" + PackPrices.Percent(model.salePecent));
        lblSale?.Text = sale;
        lblSale2?.Text = sale;
        saleObj?.SetActive(model.salePecent > 0);
        lblSale2?.Node.SetActive(model.salePecent > 0);
        // A pack can be set before the popup was ever enabled; without this its purchase would not
        // be heard.
        if (controller == null)
            Subscribe();
        ShowPrices(model);
        ShowContents(model);
    }

    public void SetBonusIAPPack(int pack)
    {
        // From 300 up the number is a place in the sale list, not a pack id to look up: 302 opens
        // place 2.
        if (pack >= FirstSaleOffPack)
        {
            // A sale is not an offer of one pack: a purchase here must not be counted as one.
            bonusIAPPack = 0;
            listBonusPack = Catalogue.GetListSaleOffPack();
            curBonusPack = pack - FirstSaleOffPack;
            ShowBonusPack();
            return;
        }

        bonusIAPPack = pack;
        if (Catalogue.GetInAppModelWithPackID(pack) is { } model)
            SetBonusPackData(model);
        // Hides the arrows, since listBonusPack may still hold a list from earlier browsing.
        ShowBrowse(false);
    }

    public void SetBonusPack(int numbBonusPackOpen)
    {
        bonusIAPPack = 0;
        listBonusPack = Catalogue.GetlistBonusPack();
        // Done before the place is worked out, so that the remainder below is taken from the
        // shortened list.
        RemoveOwnedHeroPacks(listBonusPack);
        // Only the first opening picks by the count: 7 openings with 3 packs give place 1. Later
        // ones keep the player's place.
        if (curBonusPack < 0)
            curBonusPack = listBonusPack.Count > 0 ? numbBonusPackOpen % listBonusPack.Count : numbBonusPackOpen;
        ShowBonusPack();
    }

    public void SetSpecialPack()
    {
        bonusIAPPack = 0;
        listBonusPack = Catalogue.GetListSpecialPack();
        curBonusPack = Math.Max(curBonusPack, 0);
        ShowBonusPack();
    }

    /// <summary>A kept place can lie past the end of a shorter list: it wraps around.</summary>
    public void ShowBonusPack()
    {
        if (listBonusPack.Count == 0)
            return;

        // The second remainder handles negative places, as C# keeps the sign: with 3 packs, -1
        // gives -1, then 2, and stays 2; 5 also gives 2.
        curBonusPack = ((curBonusPack % listBonusPack.Count) + listBonusPack.Count) % listBonusPack.Count;
        SetBonusPackData(listBonusPack[curBonusPack]);
        ShowBrowse(true);
    }

    public void NextPackAction()
    {
        curBonusPack = curBonusPack + 1 >= listBonusPack.Count ? 0 : curBonusPack + 1;
        ShowBonusPack();
    }

    public void PrevPackAction()
    {
        curBonusPack = curBonusPack - 1 < 0 ? listBonusPack.Count - 1 : curBonusPack - 1;
        ShowBonusPack();
    }

    public void BuyPackBonus()
    {
        if (bonusModel is not { } pack || StarterOffer.Refuses(pack))
            return;

        // Set before the store is called, so that an answer arriving during the call is still
        // taken as this popup's own.
        awaitingPurchase = true;
        // The rule carries all that the grant needs from here, so the grant does not depend on
        // this popup staying open.
        IAPMoneyController.Instance().BuyConsumable(pack.storePackName, PackGrants.StandardRule(bonusIAPPack));
        // Logs that a purchase was asked for; the success event is logged by the grant.
        if (PackKind.BuyEvent(pack.packID) is { } buyEvent)
            Services.Analytics.Log(buyEvent, ("pack_id", pack.packID.ToString(CultureInfo.InvariantCulture)));
    }

    public void TermOfUseAction() => TermsOfUse.Open();

    /// <summary>The grant has been made by then; this shows it.</summary>
    public void OnIapSuccess(Tariff tariff)
    {
        // The controller reports purchases made elsewhere too, so both the product and the flag
        // must match.
        if (bonusModel is not { } pack || tariff.productID != pack.storePackName || !awaitingPurchase)
            return;

        awaitingPurchase = false;
        // With no goods there is nothing to claim and the popup closes; otherwise the claim panel
        // follows 2.4 seconds later.
        if (pack.listBonusItems.Count == 0)
            popup?.ClosePopup();
        else
            After(ClaimDelay, ShowPopupClaim);
    }

    public void ShowPopupClaim()
    {
        if (bonusModel is not { } pack || listItemBonusClaim.Count == 0)
            return;

        PackGoods.Fill(listItemBonusClaim, pack.listBonusItems);
        popupClaim?.SetActive(true);
        OnBuyBonusPakSuccess();
    }

    /// <summary>
    /// Hides the panel only; the popup stays open on its pack.
    /// </summary>
    public void CloseClaim() => popupClaim?.SetActive(false);

    public void Close() => (popup ?? Node.Get<PopupController>())?.ClosePopup();

    static void RemoveOwnedHeroPacks(List<InAppModel> packs)
    {
        foreach (var (hero, packID) in HeroPacks.ByHero)
        {
            // FindIndex gives -1 for a pack that is not in the list, and the pattern then skips
            // the removal.
            if (
                PlayerManager.GetInstance().GetMainHeroWithID(hero) != null
                && packs.FindIndex(p => p.packID == packID) is >= 0 and var at
            )
                packs.RemoveAt(at);
        }
    }

    void ShowPrices(InAppModel model)
    {
        if (PackPrices.TariffOf(model) is not { } tariff)
            return;

        if (isPackSubscribe)
        {
            lblPrice.Text = PackPrices.Monthly(PackPrices.Price(tariff));
            langPrice?.Text = lblPrice.Text;
            lblDetail?.Text = Lang.Format("sub_note_price", lblPrice.Text);
        }
        else
            lblPrice.Text = PackPrices.Price(tariff);
        // The price before the discount: 10 at 50 percent off gives 10 * 100 / 50 = 20. The next
        // line hides it when there is no discount.
        lblRealPrice?.Text = PackPrices.Undiscounted(model, tariff);
        lblRealPrice?.Node.SetActive(model.salePecent > 0);
    }

    void ShowContents(InAppModel model)
    {
        // Coins with no goods get the single cell, and both the goods row and the usual coins cell
        // are hidden. Gems keep their own cell either way.
        bool coinsAlone = model.listBonusItems.Count == 0 && model.coins > 0;
        if (itemCoinsAlone != null)
        {
            itemCoinsAlone.SetActive(coinsAlone);
            itemCoinsAlone.GetBelow<ItemBonusPackUI>()?.SetBonusCoins(model.coins);
            listItem?.SetActive(!coinsAlone);
        }

        if (itemBonusCoins != null)
        {
            itemBonusCoins.Node.SetActive(model.coins > 0 && !coinsAlone);
            itemBonusCoins.SetBonusCoins(model.coins);
            itemBonusGem?.Node.SetActive(model.gem > 0);
            itemBonusGem?.SetBonusGem(model.gem);
        }

        if (listItemBonus.Count > 0)
            PackGoods.Fill(listItemBonus, model.listBonusItems);
    }

    void ShowBrowse(bool show)
    {
        // With one pack there is nowhere to browse to, so the arrows stay hidden even when asked
        // for.
        btnNext?.SetActive(show && listBonusPack.Count > 1);
        btnPrev?.SetActive(show && listBonusPack.Count > 1);
    }

    void Subscribe()
    {
        controller ??= IAPMoneyController.Instance();
        // Removing first keeps one registration however often this runs, so a purchase is handled
        // once.
        controller.OnIapSuccess -= OnIapSuccess;
        controller.OnIapSuccess += OnIapSuccess;
    }

    /// <summary>
    /// Runs on disable and again on destroy; removing a handler that is already gone does nothing.
    /// </summary>
    void Unsubscribe() => controller?.OnIapSuccess -= OnIapSuccess;
}
