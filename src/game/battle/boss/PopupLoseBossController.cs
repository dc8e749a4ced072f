using Quintar.Game.Battle.Results;

namespace Quintar.Game.Battle.Boss;

/// <summary>
/// The defeat of a boss hunt, as it was recorded before the popup opened (<see cref="BossOutcome.Defeat"/>): nothing is
/// paid, and the boss mocks the fallen wall.
/// </summary>
public sealed class PopupLoseBossController : Behaviour
{
    public EndlessWaveManager? enemyWaveManager;
    public BonusItemUI itemCoins = null!;
    public BonusItemUI itemGems = null!;
    public Label lblRank = null!;
    public Label lblTimePlay = null!;
    public Node? btnUpgradeHero;
    public int coinBonus;
    public Node? iconVip;
    public BossHunterModel? curBossHunter;
    public BossHunterDBModel? _bossDBModel;

    public readonly string[] bossChatStrong = BossChatControl.BossStrong;

    protected override void OnStarted() => Time.Scale = 1;

    /// <summary>Called once by the popup host, with the defeat that it shows.</summary>
    public void ShowPopupLose(BossOutcome lost)
    {
        enemyWaveManager = EndlessWaveManager.Instance;
        (curBossHunter, _bossDBModel) = (lost.Boss, lost.Played);
        coinBonus = 0;
        itemGems?.Node.SetActive(false);
        lblTimePlay?.Text = EndRewards.TimeText(lost.Seconds);
        lblRank?.Text = bossChatStrong[Rng.Range(0, bossChatStrong.Length)];
        itemCoins?.Show(RewardLook.Coins(coinBonus));
        iconVip?.SetActive(EndRewards.IsVip);
        SoundManager.GetInstance().PlaySound(SoundManager.YouLose, 1);
    }

    public void HomeAction()
    {
        GamePlayController.instance?.SetTimeScale(1);
        AppShell.Current.goToScecen(BattleScenes.Boss);
    }

    public void UpgradeHEro() => GamePlayController.instance?.ShowPopupUpgrade(0);

    public void ReplayAction() { }

    public void NextStageAction() { }
}
