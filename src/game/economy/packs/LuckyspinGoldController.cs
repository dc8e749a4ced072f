namespace Quintar.Game.Economy.Packs;

/// <summary>
/// The buy panel of the golden spin. A purchase owes the player one golden turn, saved at once; the wheel takes it and
/// turns. A turn that was paid for while the panel was away is taken the next time the panel is shown.
/// </summary>
public sealed class LuckyspinGoldController : Behaviour
{
    public InAppModel? bonusModel;
    public int packID = PackKind.GoldenSpin;
    public Label? lblPrice;
    public Label? lblOwed;
    public IGoldenWheel? wheel;

    IAPMoneyController? controller;

    bool IsTurning => wheel?.isWheel ?? false;

    protected override void OnCreated()
    {
        if (ListIAPManager.GetInstance().GetInAppModelWithPackID(packID) is { } pack)
            SetBonusPackData(pack);
    }

    protected override void OnEnabled()
    {
        Subscribe();
        GoldenSpins.Owed += TurnOwed;
        TurnOwed();
    }

    protected override void OnDisabled()
    {
        controller?.OnIapSuccess -= OnIapSuccess;
        GoldenSpins.Owed -= TurnOwed;
    }

    public void SetBonusPackData(InAppModel model)
    {
        bonusModel = model;
        if (controller == null)
            Subscribe();
        lblPrice?.Text = PackPrices.Price(model);
    }

    public void BuyluckyspinGold()
    {
        if (IsTurning)
            return;

        if (bonusModel is { } pack)
            IAPMoneyController.Instance().BuyConsumable(pack.storePackName, new PurchaseRule(PackGrants.Golden));
        Services.Analytics.Log("golden_spin_buy");
    }

    public void ClosePopup()
    {
        if (!IsTurning)
            AppShell.Current.ShowPopupLuckySpin();
    }

    /// <summary>The turn is owed by then; the wheel takes it.</summary>
    public void OnIapSuccess(Tariff tariff)
    {
        if (bonusModel is { } pack && tariff.productID == pack.storePackName)
            TurnOwed();
    }

    void TurnOwed()
    {
        lblOwed?.Text = GoldenSpins.Count > 0 ? Lang.Format("golden_spin_owed", GoldenSpins.Count) : "";
        if (wheel == null || IsTurning || !GoldenSpins.Take())
            return;

        wheel.SpinGoldLuckyspin();
        lblOwed?.Text = "";
    }

    void Subscribe()
    {
        controller ??= IAPMoneyController.Instance();
        controller.OnIapSuccess -= OnIapSuccess;
        controller.OnIapSuccess += OnIapSuccess;
    }
}
