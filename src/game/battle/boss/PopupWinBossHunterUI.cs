using Quintar.Game.Battle.Results;
using Quintar.Game.Online.Leaderboards;

namespace Quintar.Game.Battle.Boss;

/// <summary>
/// The victory over a boss: it records the win, raises the boss's star, pays the level's refunds, offers the coins once
/// more for a video, and may leave a prize to claim. Each of these happens once, whichever way the player leaves.
/// </summary>
public sealed partial class PopupWinBossHunterUI : Behaviour
{
    const float StarsBegin = 0.6f;
    const float StarBeat = 0.5f;
    const float StarsEnd = 0.6f;
    const float RankBeat = 0.3f;
    const float MusicVolumeOnWin = 0.4f;

    public List<Node> listStar = [];
    public Node? rewardObj;
    public Node? buttonObj;
    public BonusItemUI itemCoins = null!;
    public BonusItemUI itemGems = null!;
    public Node? prizeItems;
    public Image imgBgRare = null!;
    public Image imgCenterBox = null!;
    public Label lblPrizeName = null!;
    public Node? btnX2Coins;
    public Label lblRank = null!;
    public Label lblTimePlay = null!;
    public Node? iconVip;
    public Node? btnUpgradeHero;
    public Node? btnUnlockMode;
    public int numbStar;
    public PopupWinStatus curPopupStatus;
    public int coinBonus;
    public int gemBonus;
    public BossHunterModel? curBossHunter;
    public BossHunterDetailModel? _bossDetailModel;
    public BossHunterDBModel? _bossDBModel;
    public EventPrizeModel? eventPrize;
    public RewardedVideoOffer videoOffer = null!;

    bool recorded;
    bool refundPaid;
    bool prizeDrawn;
    bool prizeClaimed;
    readonly CoinsDoubling doubling = new(PopupWinController.X2CoinsOnWinKey);

    static PlayerDataModel Record => PlayerState.Record;

    protected override void OnStarted() => Time.Scale = 1;

    protected override void OnUpdate()
    {
        // The back key leaves the battle once the popup is settled: pay what is due before that.
        if (Input.BackPressed && recorded)
            Settle();
    }

    protected override void OnAppQuit() => Settle();

    /// <summary>Called once by the popup host.</summary>
    public void ShowPopupWin()
    {
        if (recorded || BossHunterManager.GetInstance().curBossHunter is not { } boss)
            return;

        recorded = true;
        var manager = BossHunterManager.GetInstance();
        curBossHunter = boss;
        _bossDetailModel = manager.GetBossDetailWithID(boss.bossID);
        _bossDBModel = manager.GetBossHunterDBModel(boss.bossID, boss.curLevel);
        _bossDBModel.win += 1;
        _bossDBModel.numbPlay += 1;
        if (_bossDetailModel != null && boss.curLevel >= _bossDetailModel.star)
        {
            _bossDetailModel.star += 1;
            manager.UpgradeBossDetailModel(_bossDetailModel);
        }

        manager.UpgradeBossDBModel(_bossDBModel);
        // The refund is paid in the step that records the win; the reward step only shows it.
        PayRefund();
        btnUpgradeHero?.SetActive(false);
        lblRank?.Node.SetActive(false);
        btnUnlockMode?.SetActive(false);
        curPopupStatus = PopupWinStatus.showStar;
        lblTimePlay?.Text = EndRewards.TimeText(GamePlayController.instance?.timePlay ?? 0);
        lblRank?.Text = TopUserManager.GetInstance().CheckTopOnWinBoss(_bossDBModel);
        numbStar = 3;
        rewardObj?.SetActive(false);
        buttonObj?.SetActive(false);
        Run(StarSteps());
        Run(RewardSteps());
        SoundManager.PlaylistController.Volume = MusicVolumeOnWin;
        SoundManager.GetInstance().PlaySound(SoundManager.YouWin);
    }

    IEnumerator<Wait> StarSteps()
    {
        yield return Wait.Seconds(StarsBegin);
        foreach (var star in listStar)
        {
            star.SetActive(true);
            SoundManager.GetInstance().PlaySound("star_explore");
            yield return Wait.Seconds(StarBeat);
        }

        yield return Wait.Seconds(StarsEnd);
        curPopupStatus = PopupWinStatus.showReward;
    }

    IEnumerator<Wait> RewardSteps()
    {
        while (curPopupStatus != PopupWinStatus.showReward)
            yield return Wait.EndOfFrame;

        rewardObj?.SetActive(true);
        CoinsDoubling.Ready(btnX2Coins);
        yield return Wait.Seconds(RankBeat);
        lblRank?.Node.SetActive(true);
        yield return Wait.Seconds(RankBeat);
        curPopupStatus = PopupWinStatus.showButton;
        DrawPrize();
    }

    /// <summary>The level's coins and gems, once; a VIP gets half the coins again.</summary>
    void PayRefund()
    {
        if (refundPaid || curBossHunter == null)
            return;

        refundPaid = true;
        rewardObj?.SetActive(true);
        iconVip?.SetActive(EndRewards.IsVip);
        var level = BossLevels.Row(curBossHunter, curBossHunter.curLevel);
        coinBonus = EndRewards.WithVip(level?.coinRefund ?? 0);
        gemBonus = level?.gemRefund ?? 0;
        itemCoins?.Node.SetActive(coinBonus > 0);
        itemGems?.Node.SetActive(gemBonus > 0);
        itemCoins?.Show(RewardLook.Coins(coinBonus));
        itemGems?.Show(RewardLook.Gems(gemBonus));
        Ledger.Grant(new Purse(coinBonus, gemBonus), CurrencyDestination.Ingame);
        Refresh();
    }

    void DrawPrize()
    {
        if (prizeDrawn || curBossHunter == null)
            return;

        prizeDrawn = true;
        eventPrize ??= BossLevels.Row(curBossHunter, curBossHunter.curLevel) is { } level
            ? BossPrizes.Draw(level)
            : null;
        if (eventPrize == null)
        {
            prizeItems?.SetActive(false);
            buttonObj?.SetActive(true);
            SettleBattle();
            return;
        }

        // The box and its ground wear the prize's rarity; what is inside stays a surprise.
        var pictures = GamePrefabsManager.GetInstance();
        int rarity = (int)eventPrize.PrizeRare;
        imgBgRare?.Sprite = pictures.listImgRareBg.ElementAtOrDefault(rarity);
        if (pictures.listImgLootBox.ElementAtOrDefault(rarity) is { } box)
            imgCenterBox?.Sprite = box;
        prizeItems?.SetActive(true);
        lblPrizeName?.Text = "Random";
    }

    /// <summary>Everything still due, at once: the refund, the prize and the claim of it.</summary>
    public void Settle()
    {
        if (!recorded)
            return;

        PayRefund();
        DrawPrize();
        if (eventPrize != null)
            claimPrize();
    }

    void SettleBattle() => GamePlayController.instance?.isWinSettled = true;

    static void Refresh() => PlayerController.RefreshWallet();
}
