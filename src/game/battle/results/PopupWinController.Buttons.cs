/*
 * Handles the win popup's presses: replay, next stage, a new mode, home, upgrade, and doubling the
 * coins or the scrap. Replay and next stage compare the stage's plays with its daily limit before
 * loading the battle scene. Both doublings go through the same video offer, so once its usedADS is
 * set neither starts again.
 */
namespace Quintar.Game.Battle.Results;

// The footer's buttons and the two doublings by video.
public sealed partial class PopupWinController
{
    static string MaximumDailyPlay => Lang.Text("alert_daily_plays_used");

    static IFeatureShell Shell => FeatureShell.Current;

    public void ReplayAction()
    {
        // Without a current level there is no stage to count plays for, so the press does nothing.
        if (enemyWaveManager?.currentLevel is not { } level)
            return;

        var stage = Stages.GetGameStage(level.zoneId, level.id);
        // A missing map entry gives a limit of 0, which refuses the replay. The win has already
        // counted its own play: with a limit of 3, the third win leaves dailyPlay at 3, and 3 < 3
        // fails.
        int limit = MapManager.GetInstance().GetLevel(GameDataManager.GetInstance().curLevelSelect)?.dailyPlay ?? 0;
        if (stage.dailyPlay < limit)
            Shell.goToScecen(BattleScenes.GamePlay);
        else
            Shell.ShowAlert("", MaximumDailyPlay);
    }

    public void NextStageAction()
    {
        var data = GameDataManager.GetInstance();
        if (data.curLevelSelect is not { } selected)
            return;

        // The selection moves on before any check, so it stays on the next stage even when the
        // daily limit sends the player home, and becomes null when there is none.
        var next = data.curLevelSelect = Stages.GetNextLevel(selected.id, selected.zoneID);
        if (next == null || MapManager.GetInstance().GetLevel(next) is not { } level)
        {
            Shell.goToScecen(BattleScenes.Home);
            return;
        }

        data.levelSelect = level;
        var stage = Stages.GetGameStage(next.zoneID, next.id);
        (int stars, level.leveMode) = ModeOf(stage);
        // The flags only say which modes are passed: the stars already won are never taken back.
        stage.numbStar = Math.Max(stage.numbStar, stars);
        if (stage.dailyPlay < level.dailyPlay)
        {
            Shell.goToScecen(BattleScenes.GamePlay);
            return;
        }

        Shell.ShowAlert("", MaximumDailyPlay);
        Shell.goToScecen(BattleScenes.Home);
    }

    /// <summary>The stars and the next mode that the passed modes of a stage stand for.</summary>
    public static (int stars, LevelMode mode) ModeOf(GameStageDBModel stage) =>
        stage switch
        {
            { hardMode: 1 } => (3, LevelMode.Hard),
            { normalMode: 1 } => (2, LevelMode.Hard),
            { easyMode: 1 } => (1, LevelMode.Normal),
            _ => (0, LevelMode.Easy),
        };

    /// <summary>
    /// Picks the mode after the highest one passed: normal passed gives Hard, only easy passed
    /// gives Normal, and with neither the level keeps its mode. No daily limit is checked here.
    /// </summary>
    public void PlayNewMode()
    {
        if (currentLevel != null && gameStageDBModel is { } stage)
            currentLevel.leveMode =
                stage.normalMode == 1 ? LevelMode.Hard
                : stage.easyMode == 1 ? LevelMode.Normal
                : currentLevel.leveMode;
        Shell.goToScecen(BattleScenes.GamePlay);
    }

    public void HomeAction() => Shell.goToScecen(BattleScenes.Home);

    public void UpgradeHEro() => GamePlayController.instance?.ShowPopupUpgrade(0);

    /// <summary>One of the day's doublings is spent as the video starts, watched to the end or not.</summary>
    public void X2GoldAction()
    {
        int remain = Prefs.GetInt(X2RemainKey, DailyDoublings);
        if (remain <= 0 || coinsDoubling.Done || videoOffer.usedADS)
            return;

        x2Scrap = false;
        if (!videoOffer.ShowVideo(() => RewardedVideoManagerVideoRewarded(scrap: false)))
            return;

        // Reached only when ShowVideo returned true, so a refused video costs nothing; with 2
        // left, 1 is stored and shown.
        Prefs.SetInt(X2RemainKey, remain - 1);
        lblNumX2?.Text = RemainText(remain - 1);
    }

    /// <summary>
    /// Unlike the coins, the scrap has no daily count. The x2Scrap mark is set before the video and
    /// taken back if ShowVideo returns false.
    /// </summary>
    public void X2ScrapAction()
    {
        if (scrapDoubled || videoOffer.usedADS)
            return;

        x2Scrap = true;
        if (!videoOffer.ShowVideo(() => RewardedVideoManagerVideoRewarded(scrap: true)))
            x2Scrap = false;
    }

    public void ShowListItemBonus(List<BonusItems> rewards)
    {
        foreach (var reward in rewards)
            GameItemManager.GetInstance().ClaimBonusItem(reward, false);
    }
}
