/*
 * Ends the start-up by sending the player on: a new one straight to the tutorial scene, a
 * returning one back to the title with Start opened. LeadPlayerOn is the last choice in the
 * loading sequence, after CheckDailyLogin, so both paths write over what the daily rules have set.
 * The first-day counter table and SetAll are shared with those rules.
 */
namespace Quintar.Game.Shell.Startup;

public sealed partial class SplashController
{
    const int FirstTutorialLesson = 3;
    const int TutorialDone = 8;
    const int TutorialResumed = 9;
    const int GemsInPlaceOfDebt = 100;
    const float PulseSeconds = 0.6f;
    const float PulseAlpha = 0.4f;

    /// <summary>
    /// Looked up anew at each use, so it follows the player data when that is read again.
    /// </summary>
    static PlayerDataModel Record => GameDataManager.GetInstance().playerData._playerdata;

    /// <summary>A new player, as the load of the save found them, goes to the lesson; the rest return to the title.</summary>
    void LeadPlayerOn()
    {
        if (GameDataManager.GetInstance().playerData.IsNewPlayer)
            WelcomeNewPlayer();
        else
            WelcomeBack();
    }

    void WelcomeBack()
    {
        // This also opens the tap anywhere on the title, which checks the same property.
        _btnStart.Interactable = true;
        ShowLoading(Lang.Text("tap_play"));
        if (_txtLoading != null)
            Tween
                .Value(this, 1, PulseAlpha, PulseSeconds, alpha =>
                    _txtLoading.Color = _txtLoading.Color.WithAlpha(alpha)
                )
                .Looped(backAndForth: true);

        Prefs.SetInt("FirstPlay", 0);
        Prefs.SetInt("player_happy", 0);
        Prefs.SetInt("Show_later", 0);
        // A player who left a lesson days ago skips the rest of the first lessons.
        if (Record.loginDay > 2 && Record.Tutorial is >= FirstTutorialLesson and <= TutorialDone)
            Record.Tutorial = TutorialResumed;
        // A lesson skipped just above passes this test too: on login day 3, lesson 5 becomes 9 and
        // ReadyTutorial is cleared, while on day 2 it stays 5 and nothing is saved here.
        if (Record.Tutorial > TutorialDone)
        {
            Prefs.SetInt("ReadyTutorial", 0);
            Prefs.Save();
        }
        // A negative balance is replaced, not added to: -40 gems become 100, and the rest of the
        // purse is kept.
        if (Record.diamond < 0)
            Ledger.Begin(Purse.Of(Record) with { Gems = GemsInPlaceOfDebt });
    }

    void WelcomeNewPlayer()
    {
        (Record.lastTimePlay, Record.loginDay) = (Stamps.Time(_timeNow), 1);
        (Record.bossHunterDaily, Record.numbAdsBossHunter) = (0, 0);
        PlayerManager.GetInstance().gameStatsDBModel.dayActive = 1;
        PlayerManager.GetInstance().SavePlayerData();

        SetAll(FirstDayCounters);
        Prefs.SetInt("TimeOnline", 0);
        MainController.GetInstance().timeOnline = 0;
        Prefs.SetInt("x2Remain", 5);
        Prefs.Save();
        GotoScene(GameDataManager.GetInstance().TutorialScene);
    }

    static readonly (string Key, int Value)[] FirstDayCounters =
    [
        ("DailyGiftLogin", 1),
        ("totalSpinToday", 0),
        ("FreeSpin", 1),
        ("AdsDailyGift", 1),
        ("VipUserDailyGift", 1),
        ("Gift7Day", 1),
        ("dailyVideoReward", 20),
        ("DailyEvent", 1),
    ];

    /// <summary>
    /// Writes the values without saving, so the caller has to call Prefs.Save.
    /// </summary>
    static void SetAll(IEnumerable<(string Key, int Value)> entries)
    {
        foreach (var (key, value) in entries)
            Prefs.SetInt(key, value);
    }
}
