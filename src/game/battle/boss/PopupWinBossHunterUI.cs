using Quintar.Game.Battle.Results;
using Quintar.Game.Online.Leaderboards;

namespace Quintar.Game.Battle.Boss;

/// <summary>
/// The victory over a boss, as it was recorded and paid before the popup opened (<see cref="BossOutcome"/>): it shows the
/// level's refunds, offers the coins once more for a video, and may leave a prize to claim. Each of these happens once,
/// whichever way the player leaves.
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

    /// <summary>The win has been shown, and its refunds were paid before that.</summary>
    bool recorded;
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

    /// <summary>Called once by the popup host, with the win that it shows.</summary>
    public void ShowPopupWin(BossOutcome won)
    {
        if (recorded || won is not { Boss: { } boss, Played: { } played })
            return;

        recorded = true;
        (curBossHunter, _bossDetailModel, _bossDBModel) = (boss, won.Stars, played);
        ShowRefund(won);
        btnUpgradeHero?.SetActive(false);
        lblRank?.Node.SetActive(false);
        btnUnlockMode?.SetActive(false);
        curPopupStatus = PopupWinStatus.showStar;
        lblTimePlay?.Text = EndRewards.TimeText(won.Seconds);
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

    /// <summary>The level's coins and gems, paid with the win; a VIP got half the coins again.</summary>
    void ShowRefund(BossOutcome won)
    {
        rewardObj?.SetActive(true);
        iconVip?.SetActive(EndRewards.IsVip);
        (coinBonus, gemBonus) = (won.Coins, won.Gems);
        itemCoins?.Node.SetActive(coinBonus > 0);
        itemGems?.Node.SetActive(gemBonus > 0);
        itemCoins?.Show(RewardLook.Coins(coinBonus));
        itemGems?.Show(RewardLook.Gems(gemBonus));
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

    /// <summary>Everything still due, at once: the prize and the claim of it.</summary>
    public void Settle()
    {
        if (!recorded)
            return;

        DrawPrize();
        if (eventPrize != null)
            claimPrize();
    }

    void SettleBattle() => GamePlayController.instance?.isWinSettled = true;

    static void Refresh() => PlayerController.RefreshWallet();
}
