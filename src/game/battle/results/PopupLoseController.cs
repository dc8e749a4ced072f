using Quintar.Game.Online.Leaderboards;
using Quintar.Game.Online.Rating;

namespace Quintar.Game.Battle.Results;

/// <summary>
/// The defeat of a campaign battle: it shows the coins gathered before the wall fell, with the VIP and research bonuses,
/// paid as the wall fell (<see cref="BattleOutcome.Defeat"/>), and offers them once more for a video, on a schedule that
/// spaces the offer out in the later zones.
/// </summary>
public sealed class PopupLoseController : Behaviour
{
    public const string X2CoinsOnLoseKey = "x2CoinsOnLose";

    public EnemyWaveManager? enemyWaveManager;
    public BonusItemUI itemCoins = null!;
    public BonusItemUI itemGems = null!;
    public Node? btnX2Coins;
    public Label lblTips = null!;
    public Label lblRank = null!;
    public Label lblTimePlay = null!;
    public Node? btnUpgradeHero;
    public int coinBonus;
    public Node? iconVip;
    public Label langRewared = null!;
    public Label langUpgrade = null!;
    public Label langReplay = null!;
    public Label langHome = null!;
    public Label langTips = null!;
    public Node? reSearchSKillObj;
    public Label lblSkillName = null!;
    public Label lblSkillDes = null!;
    public Image imgSkill = null!;

    /// <summary>Plays the doubling's video and pays only this popup, once.</summary>
    public RewardedVideoOffer videoOffer = null!;

    readonly CoinsDoubling doubling = new(X2CoinsOnLoseKey);

    protected override void OnStarted()
    {
        Time.Scale = 1;
        LoadLanguage();
    }

    public void LoadLanguage()
    {
        langRewared?.Text = Lang.Capitals("rewared");
        langUpgrade?.Text = Lang.Text("upgrade");
        langReplay?.Text = Lang.Text("replay");
        langHome?.Text = Lang.Text("home");
        langTips?.Text = Lang.Text("lose_tip");
    }

    /// <summary>Called once by the popup host, with the defeat that it shows, already paid and saved.</summary>
    public void ShowPopupLose(BattleOutcome lost)
    {
        enemyWaveManager = EnemyWaveManager.Instance;
        var level = lost.End.Level;
        (coinBonus, int gems) = (lost.Payout?.Coins ?? 0, lost.Payout?.Gems ?? 0);
        itemGems?.Node.SetActive(gems > 0);
        lblTimePlay?.Text = EndRewards.TimeText(lost.End.Seconds);
        if (level != null)
            lblRank?.Text = TopUserManager.GetInstance().CheckTopOnLose(level, lost.End.Seconds, lost.End.Health);

        itemCoins?.Show(RewardLook.Coins(coinBonus));
        itemGems?.Show(RewardLook.Gems(gems));
        iconVip?.SetActive(EndRewards.IsVip);
        SoundManager.GetInstance().PlaySound(SoundManager.YouLose, 1);
        CoinsDoubling.Ready(btnX2Coins);
        if (RemoteSettingSaveGame.GetInstance().adsHardCorePlayer)
            btnX2Coins?.SetActive(OffersDoubling(level?.zoneId ?? 1, ++AppShell.Current.numbPlay));
        if (level != null)
            TrackingHelper.NewStageLose(level.Number);
        EndRewards.ShowGoldResearch(reSearchSKillObj, lblSkillName, lblSkillDes, imgSkill);
    }

    /// <summary>The first zones always offer the doubling; later ones on every second, third or fourth battle.</summary>
    public static bool OffersDoubling(int zone, int battles) =>
        zone switch
        {
            1 or 2 => true,
            3 => battles % 2 == 0,
            4 or 5 => battles % 3 == 0,
            _ => battles % 4 == 0,
        };

    public void ReplayAction()
    {
        GamePlayController.instance?.SetTimeScale(1);
        AppShell.Current.goToScecen(BattleScenes.GamePlay);
    }

    public void HomeAction()
    {
        GamePlayController.instance?.SetTimeScale(1);
        AppShell.Current.goToScecen(BattleScenes.Home);
    }

    public void NextStageAction() { }

    public void UpgradeHEro() => GamePlayController.instance?.ShowPopupUpgrade(0);

    public void X2GoldAction() => doubling.Offer(videoOffer, RewardedVideoManagerVideoRewarded);

    public void RewardedVideoManagerVideoRewarded()
    {
        if (Node.IsActive)
            ClaimX2Coins();
    }

    /// <summary>The coins of the defeat once more; the button stays, switched off.</summary>
    public void ClaimX2Coins()
    {
        if (!doubling.Take(btnX2Coins))
            return;

        Ledger.Grant(new Purse(Coins: coinBonus), CurrencyDestination.Ingame);
        itemCoins?.Show(RewardLook.Coins(2 * coinBonus));
        PlayerController.RefreshWallet();
    }
}
