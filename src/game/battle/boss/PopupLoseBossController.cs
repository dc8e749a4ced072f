using Quintar.Game.Battle.Results;

namespace Quintar.Game.Battle.Boss;

/// <summary>The defeat of a boss hunt: the loss is recorded, nothing is paid, and the boss mocks the fallen wall.</summary>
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

    static PlayerDataModel Record => PlayerState.Record;

    protected override void OnStarted() => Time.Scale = 1;

    /// <summary>Called once by the popup host.</summary>
    public void ShowPopupLose()
    {
        enemyWaveManager = EndlessWaveManager.Instance;
        var manager = BossHunterManager.GetInstance();
        if ((curBossHunter = manager.curBossHunter) is { } boss)
        {
            _bossDBModel = manager.GetBossHunterDBModel(boss.bossID, boss.curLevel);
            _bossDBModel.lose += 1;
            _bossDBModel.numbPlay += 1;
            manager.UpgradeBossDBModel(_bossDBModel);
        }

        coinBonus = 0;
        itemGems?.Node.SetActive(false);
        PlayerManager.GetInstance().SaveGameStats();
        lblTimePlay?.Text = EndRewards.TimeText(GamePlayController.instance?.timePlay ?? 0);
        lblRank?.Text = bossChatStrong[Rng.Range(0, bossChatStrong.Length)];
        itemCoins?.Show(RewardLook.Coins(coinBonus));
        iconVip?.SetActive(Record.vipLevel > 1);
        PlayerManager.GetInstance().SavePlayerData();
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
