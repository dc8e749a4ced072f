namespace Quintar.Game.Heroes.Cannons;

/// <summary>
/// The battle's panel of one cannon: its look and numbers, and the unlock or the upgrade. A purchase takes the price,
/// saves the wallet and the cannon, and puts the new numbers into the weapon at once.
/// </summary>
public sealed class CannonInGameUI : Behaviour
{
    public Image imgItems = null!;
    public Label lblName = null!;
    public Label lblLevel = null!;
    public Label lblCP = null!;
    public Node? btnUpgrade;
    public Label? lblCoinsUpgrade;

    /// <summary>Part of the panel's look; it does nothing.</summary>
    public Node? btnUpgradeVideos;
    public StarsView starUI = null!;
    public Node? btnUnlockCoins;
    public Label? lblCoinsUnlock;
    public Node? btnUnlockGems;
    public Label? lblGemUnlock;
    public Node? lockObj;
    public int cannonID;

    /// <summary>The turret's brain that this cannon drives.</summary>
    public AutoGunShot? _autoGunShot;

    /// <summary>A weapon without a brain, such as the trap or the spikes, which the panel switches on and reloads itself.</summary>
    public CannonPiece? cannonPiece;
    public CannonModel? _cannonModel;
    public CannonDBModel? _cannonDBModel;
    public CannonManager? _cannonManager;

    bool IsUnlocked => _cannonModel is { isUnlock: true };

    /// <summary>The price of the next level, in research points, as the Castle tab's cannon card asks it.</summary>
    public static int UpgradePrice(CannonModel cannon) =>
        CannonCellUI.PriceAt(cannon.level, cannon.evolutionList[cannon.evolutionLevel - 1]);

    public void ReloadCannon()
    {
        if (_cannonModel is not { } cannon)
            return;

        imgItems.Sprite = cannon.sprItem;
        lblName.Text = DataTexts.Name(DataTexts.Cannon, cannon.id);
        lblLevel.Text = Phrases.BareLevel(cannon.level);
        lblCP.Text = Lang.Format("combat_power_of", ZTHelper.FormatGameMoney(cannon.GetCannomCP()));
        starUI.Count = cannon.evolutionLevel;
        lockObj?.SetActive(!IsUnlocked);
        btnUpgrade?.SetActive(IsUnlocked);
        btnUnlockCoins?.SetActive(!IsUnlocked && cannon.unlockCoins > 0);
        btnUnlockGems?.SetActive(!IsUnlocked && cannon.unlockGem > 0);
        lblCoinsUnlock?.Text = ZTHelper.Priced(0, cannon.unlockCoins);
        lblGemUnlock?.Text = ZTHelper.Priced(1, cannon.unlockGem);
        if (!IsUnlocked)
            return;

        lblCoinsUpgrade?.Text = ZTHelper.Priced(ResearchSign, UpgradePrice(cannon));
        ReloadWeapon();
    }

    public void OnCannonSelect()
    {
        if (IsUnlocked)
            UpgradeAction();
        else
            UnlockAction();
    }

    /// <summary>A cannon that is owned already is not sold again.</summary>
    public void UnlockAction()
    {
        if (_cannonModel is not { isUnlock: false } cannon || _cannonManager == null)
            return;

        if (LevelGate.Cleared < cannon.levelUnLock)
        {
            Alert($"Need pass Level {cannon.levelUnLock} to used");
            return;
        }

        var cost = new Cost(Coins: cannon.unlockCoins, Gems: cannon.unlockGem);
        var manager = _cannonManager;
        if (!Buy(cost, () => manager.UnlockCannon(cannon), UnlockShortfall))
            return;

        _cannonDBModel = manager.FindRow(cannonID);
        ArmWeapon();
        ReloadCannon();
    }

    /// <summary>Only an owned cannon has a level to raise.</summary>
    public void UpgradeAction()
    {
        if (_cannonModel is not { isUnlock: true } cannon || _cannonManager == null)
            return;

        if (Buy(new Cost(Research: UpgradePrice(cannon)), () => RaiseLevel(cannon, _cannonManager), UpgradeShortfall))
            ReloadCannon();
    }

    void RaiseLevel(CannonModel cannon, CannonManager manager)
    {
        cannon.level++;
        _cannonDBModel ??= manager.FindRow(cannonID);
        if (_cannonDBModel == null)
            return;

        _cannonDBModel.level++;
        manager.UpdateCannonDB(_cannonDBModel);
    }

    protected override void OnCreated()
    {
        _cannonManager = CannonManager.instance;
        _cannonDBModel = _cannonManager.FindRow(cannonID);
        _cannonModel = _cannonManager.FindCannon(cannonID);
        ReloadCannon();
    }

    static void Alert(string text) => AppShell.Current.ShowAlert("", text);

    static readonly Shortfall UnlockShortfall = new(CoinsFirst: true, Coins: "short_coins_unlock");

    static readonly Shortfall UpgradeShortfall = new(Research: "short_research_upgrade");

    /// <summary>The research point's picture among the signs a price can carry.</summary>
    const int ResearchSign = 2;

    /// <summary>The wallet is paid and the goods granted in one step, so that a restart finds both or neither.</summary>
    static bool Buy(Cost cost, Action grant, Shortfall shortfall)
    {
        if (!Ledger.Spend(cost, CurrencyDestination.UpgradingItem, grant, shortfall))
            return false;

        SoundManager.GetInstance().PlaySound(SoundManager.LevelUpItem);
        return true;
    }

    /// <summary>Switching the weapon on starts it: a brain starts its turret, a trap its shocks, spikes arm.</summary>
    void ArmWeapon()
    {
        _autoGunShot?.Node.SetActive(true);
        _autoGunShot?.cannonControl?.Node.SetActive(true);
        cannonPiece?.Node.SetActive(true);
        if (cannonPiece is StrikeBarrierControl)
            CastleIngameController.GetInstance()?.castleSprite?.SetActive(false);
    }

    void ReloadWeapon()
    {
        _autoGunShot?.ReloadCannonData();
        if (cannonPiece is { Node.IsActive: true } piece)
            piece.ReloadCannonData();
    }
}
