using Quintar.Game.Battle.Scene;
using Quintar.Game.Online.Leaderboards;

namespace Quintar.Game.Battle.Results;

/// <summary>
/// How a battle ended: decided, recorded and paid in one step as its last enemy or its wall falls, before any popup
/// opens, so that the frame's one change holds all of it. The end popups only show it.
/// </summary>
/// <param name="Stars">The stars won; none for a defeat.</param>
/// <param name="PriorStars">The stars that the stage held before this battle.</param>
/// <param name="Payout">What the battle paid; none where a lesson's win pays nothing here.</param>
/// <param name="Stage">The stage's record, graded; none outside the campaign.</param>
public sealed record BattleOutcome(
    BattleEnd End,
    int Stars,
    int PriorStars,
    BattlePayout? Payout,
    GameStageDBModel? Stage,
    WinLesson Lesson
)
{
    const int TutorialStars = 3;

    /// <summary>What the first lesson gives as it ends, and its win popup shows.</summary>
    public const int TutorialDiamonds = 100;
    const int TutorialHero = 1;

    public bool Won => Stars > 0;

    static GameStageManager Stages => GameStageManager.GetInstance();

    /// <summary>A won battle: a trial pays nothing, the first lesson gives its hero, a campaign stage is graded and paid.</summary>
    public static BattleOutcome Win(BattleEnd end) =>
        end.Kind switch
        {
            BattleKind.Trial => new(end, TutorialStars, 0, null, null, WinLesson.None),
            BattleKind.Tutorial => EndTutorial(end),
            _ when end.Level is { } level => WinCampaign(end, level),
            _ => new(end, BattlePayout.StarsFor(end.Health), 0, null, null, WinLesson.None),
        };

    /// <summary>A lost campaign battle keeps its coins.</summary>
    public static BattleOutcome Defeat(BattleEnd end)
    {
        var payout = BattlePayout.ForDefeat(end.Level, end.Gathered);
        Ledger.Grant(payout.Purse, CurrencyDestination.Ingame, PlayerManager.GetInstance().SaveGameStats);
        return new(end, 0, 0, payout, null, WinLesson.None);
    }

    static BattleOutcome WinCampaign(BattleEnd end, LevelModel level)
    {
        var stage = Stages.GetGameStage(level.zoneId, level.id);
        int prior = stage.numbStar;
        int stars = BattlePayout.StarsFor(end.Health);
        var payout = BattlePayout.ForWin(level, stars, prior, end.Gathered);
        var lesson = WinLesson.None;
        Ledger.Grant(() =>
        {
            Grade(stage, level, stars);
            payout.Pay(stage);
            lesson = WinLesson.Grant(end.Selected, firstClear: prior == 0);
        });
        return new(end, stars, prior, payout, stage, lesson);
    }

    /// <summary>The stage counts the play, and its modes are passed up to the stars won, never taken back.</summary>
    static void Grade(GameStageDBModel stage, LevelModel level, int stars)
    {
        stage.dailyPlay++;
        stage.easyMode = 1;
        if (stars >= 2)
            stage.normalMode = 1;
        if (stars >= 3)
            stage.hardMode = 1;
        TopUserManager.GetInstance().CheckTopLevel(level.id, level.zoneId);
        PlayerManager.GetInstance().SaveGameStats();
        Stages.SaveGameStage(stage);
    }

    /// <summary>
    /// The first lesson's end gives the first hero for good. The lent hero was a copy, so nothing of it is put back: the
    /// player simply starts on hero 1.
    /// </summary>
    static BattleOutcome EndTutorial(BattleEnd end)
    {
        Ledger.Grant(new Purse(Gems: TutorialDiamonds), CurrencyDestination.Others, () =>
        {
            var record = PlayerState.Record;
            GameItemManager.GetInstance().UnlockMainHero(TutorialHero);
            record.mainHero = TutorialHero;
            GameDataManager.GetInstance().curMainHero = TutorialHero;
            record.Tutorial = 1;
            Prefs.SetInt(PopupWinController.ReadyTutorialKey, 1);
            Prefs.SetInt(GamePlayController.AutoSkillKey, 0);
            Prefs.Save();
        });
        return new(end, TutorialStars, 0, null, null, WinLesson.None);
    }
}
