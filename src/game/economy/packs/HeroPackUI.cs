namespace Quintar.Game.Economy.Packs;

/// <summary>The buy area of a main hero that the player does not own yet, with a try button for a trial battle.</summary>
public sealed class HeroPackUI : Behaviour
{
    const string TrialScene = "TrialScene";

    public InAppModel? bonusModel;
    public Label? lblPrice;
    public PopupClaimIAPUI? popupClaim;
    public Label? langBuy;
    public Label? lblName;

    /// <summary>The hero whose screen shows the area: the one to try, and the screen to redraw once it is bought.</summary>
    public Func<CharacterModel?>? shownHero;

    /// <summary>Told once the pack's goods are shown, so that the screens that list heroes and items draw them anew.</summary>
    public event Action? Granted;

    IAPMoneyController? controller;

    /// <summary>
    /// The pack being bought, then the one to show as claimed. The grant comes first and the hero's screen follows it at
    /// once, which lets go of the pack and puts this area away, so the purchase is still heard and its claim scheduled.
    /// </summary>
    InAppModel? buying;
    InAppModel? bought;

    protected override void OnEnabled()
    {
        controller = IAPMoneyController.Instance();
        controller.OnIapSuccess -= OnIapSuccess;
        controller.OnIapSuccess += OnIapSuccess;
        langBuy?.Text = Lang.Capitals("buy");
        if (bonusModel != null)
            SetHeroPack(bonusModel);
    }

    protected override void OnDisabled()
    {
        if (buying == null)
            controller?.OnIapSuccess -= OnIapSuccess;
    }

    public void SetHeroPack(InAppModel? inAppModel)
    {
        bonusModel = inAppModel;
        if (inAppModel == null)
            return;

        lblPrice?.Text = PackPrices.Price(inAppModel);
        lblName?.Text = DataTexts.Name(DataTexts.Pack, inAppModel.packID);
    }

    public void BuyHeroPack()
    {
        if (bonusModel is not { } pack)
            return;

        buying = pack;
        IAPMoneyController.Instance().BuyConsumable(pack.storePackName, PackGrants.StandardRule());
    }

    public void OnIapSuccess(Tariff tariff)
    {
        if (buying is not { } pack || tariff.productID != pack.storePackName)
            return;

        buying = null;
        if (!Node.IsActive)
            controller?.OnIapSuccess -= OnIapSuccess;
        bought = pack;
        if (pack.listBonusItems.Count > 0)
            Schedule(nameof(ShowPopupClaim), PopupBonusPackUI.ClaimDelay, ShowPopupClaim);
    }

    public void ShowPopupClaim()
    {
        if ((bought ?? bonusModel) is not { } pack || popupClaim == null)
            return;

        bought = null;
        popupClaim.ShowBonusPack(pack);
        popupClaim.Node.SetActive(true);
        Granted?.Invoke();
    }

    /// <summary>A battle with the hero that the pack holds.</summary>
    public void TrialAction()
    {
        if ((shownHero?.Invoke()?.charID ?? HeroOf(bonusModel)) is not { } hero)
            return;

        GameDataManager.GetInstance().trialTestHero = hero;
        AppShell.Current.goToScecen(TrialScene);
    }

    public static int? HeroOf(InAppModel? pack) =>
        pack?.listBonusItems.Find(goods => goods.bonusItemTypes == BonusItems.BonusItemType.MainHero)?.itemID;
}
