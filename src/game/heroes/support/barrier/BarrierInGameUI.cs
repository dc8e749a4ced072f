namespace Quintar.Game.Heroes.Support.Barrier;

/// <summary>
/// The button of one barrier kind. A press opens the placement marker; the barrier built comes from the stock first,
/// otherwise it is paid for in coins and gems by turns, the coin price rising with each paid barrier of the battle.
/// A video adds one barrier to the stock.
/// </summary>
public sealed class BarrierInGameUI : Behaviour
{
    public Node? btnVideos;
    public Node? btnUsedCoins;
    public Label? lblCoins;
    public Node? btnUsedGem;
    public Label? lblGem;
    public Node? numbSkillObj;
    public Label? lblNumbSkill;
    public Node? btnObj;
    public InGameSupportManager? inGameSupportManager;
    public Node? lockObj;
    public int coinsPrice;
    public int gemPrize;
    public int skillID;
    public int levelUnlock;
    public bool isGemPrice;

    /// <summary>Barriers paid for in this battle.</summary>
    public int numbUsed;
    public int barrierID;
    public SkillItemDBModel? _skillItemDBModel;
    public RewardedVideoOffer? video;

    public bool usedADS => video is { usedADS: true };

    int Stock => _skillItemDBModel?.numb ?? 0;

    /// <summary>"Lv N" under the padlock: the barrier can be built from level N on, and not before, stock or no stock.</summary>
    bool Locked => !LevelGate.Reaches(levelUnlock);

    int CoinPrice => coinsPrice * (numbUsed + 1);

    /// <summary>Opens the marker if the barrier can be had; nothing is charged until it is built.</summary>
    public void ShowBarrier()
    {
        if (Locked || (Stock <= 0 && !CanPay()))
            return;

        inGameSupportManager?.ShowBarrier(barrierID);
    }

    /// <summary>The barrier just built is taken from the stock, or paid for and saved with the wallet.</summary>
    public void FinishBuyBarrier()
    {
        if (Locked)
            return;

        if (_skillItemDBModel is { numb: >= 1 } stock)
        {
            stock.numb--;
            SkillManager.GetInstance().UpdateSkillItemDBModel(stock);
            UpgradeSkillData();
            return;
        }

        if (Ledger.Spend(Price, CurrencyDestination.UpgradingItem, countPaid ??= CountPaid, Shortage))
            UpgradeSkillData();
    }

    // Made once, as a barrier may be paid for again and again in a fight.
    Action? countPaid;

    void CountPaid() => numbUsed++;

    public void InCreaseBarrier(int numb)
    {
        _skillItemDBModel = SkillManager.GetInstance().AddStock(skillID, numb);
        UpgradeSkillData();
    }

    public void UpgradeSkillData()
    {
        bool locked = Locked;
        // A locked barrier shows the level that opens it, and no price or stock under the padlock.
        if (_skillItemDBModel != null)
        {
            lblNumbSkill?.SetText(ZTHelper.FormatCount(_skillItemDBModel.numb, stackalloc char[ZTHelper.NumberRoom]));
            btnObj?.SetActive(_skillItemDBModel.numb == 0 && !locked);
            numbSkillObj?.SetActive(_skillItemDBModel.numb > 0 && !locked);
        }

        lockObj?.SetActive(locked);
        // No video adds to a barrier that cannot be built yet.
        btnVideos?.SetActive(!locked);
        if (locked && lockObj?.GetBelow<Label>() is { } lockText)
            lockText.Text = Phrases.OpensAt(levelUnlock);
        isGemPrice = numbUsed > 0 && numbUsed % 2 == 0;
        btnUsedCoins?.SetActive(!isGemPrice);
        btnUsedGem?.SetActive(isGemPrice);
        lblCoins?.SetText(ZTHelper.FormatGameMoney(CoinSign, CoinPrice, stackalloc char[ZTHelper.NumberRoom]));
        lblGem?.SetText(ZTHelper.FormatGameMoney(GemSign, gemPrize, stackalloc char[ZTHelper.NumberRoom]));
    }

    const string CoinSign = "<sprite=0> ";
    const string GemSign = "<sprite=1> ";

    public void UsedSkillAds()
    {
        if (!Locked)
            video?.ShowVideo(EndVideoAds);
    }

    /// <summary>The reward of a finished video; a press in the meantime does not cancel it.</summary>
    public void EndVideoAds() => InCreaseBarrier(1);

    protected override void OnCreated()
    {
        _skillItemDBModel = SkillManager.GetInstance().GetSkillItemDBModel(skillID);
        UpgradeSkillData();
        Node.Attach(new FollowsLanguage(UpgradeSkillData));
    }

    static readonly Shortfall Shortage = new(Coins: "short_coins_unlock");

    Cost Price => isGemPrice ? new(Gems: gemPrize) : new(Coins: CoinPrice);

    bool CanPay() => !Ledger.Refuses(Price, Shortage);
}
