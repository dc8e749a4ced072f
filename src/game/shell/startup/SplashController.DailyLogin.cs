/*
 * Decides from the time stamp in the player's record whether this start is the first ever, the
 * first of a new day or a repeat within the day, and resets the daily counters in the first two
 * cases. CheckDailyLogin runs after the save has been read and before the player is led on;
 * FirstLogin or LaterLogin changes the values, then it saves and reports the active day. The
 * counters are in Prefs and the rest in the player's record and game stats, so each store has its
 * own save call.
 */
using System.Globalization;

namespace Quintar.Game.Shell.Startup;

public sealed partial class SplashController
{
    const int LootBoxCoinsDaily = 5;
    const int LootBoxGemsDaily = 1;
    const int LastDayOfWeekGift = 6;

    /// <summary>Set once the backend has answered whether it can be used, whatever it answered.</summary>
    volatile bool _isBackendReady;

    public bool isBackendReady => _isBackendReady;

    /// <summary>
    /// Leaves out DailyGiftLogin and Gift7Day, which LaterLogin sets under conditions of its own.
    /// </summary>
    static readonly (string Key, int Value)[] NewDayCounters =
    [
        ("totalSpinToday", 0),
        ("VipUserDailyGift", 1),
        ("dailyVideoReward", 20),
        ("DailyEvent", 1),
        ("TimeOnline", 0),
        ("FreeSpin", 1),
        ("AdsDailyGift", 1),
        ("x2Remain", 5),
    ];

    static readonly (string Key, int Value)[] OnlineNewDay =
    [
        ("DailyGiftLogin", 1),
        ("report_active_user", 1),
        ("NEW DAY", 1),
        ("ADS_CITY_TAX", 0),
    ];

    /// <summary>Notes the time away, and on the first start of a day resets the daily counters.</summary>
    public void CheckDailyLogin(DateTime now)
    {
        if (string.IsNullOrEmpty(Record.lastTimePlay))
            FirstLogin(now);
        else if (!LaterLogin(now))
            return;

        Prefs.Save();
        PlayerManager.GetInstance().SavePlayerData();
        PlayerManager.GetInstance().ResetDailyQuest();
        ReportActiveDay();
    }

    void FirstLogin(DateTime now)
    {
        (Record.lastTimePlay, Record.loginDay, Record.DailyQuest) = (Stamps.Time(now), 1, "");
        (Record.bossHunterDaily, Record.numbAdsBossHunter) = (0, 0);
        PlayerManager.GetInstance().gameStatsDBModel.dayActive = 1;

        SetAll(FirstDayCounters);
        SetAll(OnlineNewDay);
        Prefs.SetInt("OflineMinutes", 0);
        Prefs.SetInt("TimeOnline", 0);
        MainController.GetInstance().timeOnline = 0;

        // Grants only the shortfall: with a cap of 50 and 20 in hand it gives 30, and at or above
        // the cap nothing.
        int cap = MainController.StaminaCap(Record);
        if (Record.stamina < cap)
            Ledger.Grant(new Purse(Stamina: cap - Record.stamina), CurrencyDestination.Others);
    }

    /// <returns>Whether it is a new day.</returns>
    bool LaterLogin(DateTime now)
    {
        // A stamp that reads as null counts as now, which gives zero minutes away and the same
        // day, so no counter is reset. The old stamp has to be read before it is overwritten
        // below.
        var last = Stamps.Read(Record.lastTimePlay) ?? now;
        int minutesAway = (int)(now - last).TotalMinutes;
        // Only a longer absence replaces the stored one, and part minutes are dropped. From 23:50
        // to 00:10 is 20 minutes, yet a new day.
        if (Prefs.GetInt("OflineMinutes") < minutesAway)
            Prefs.SetInt("OflineMinutes", minutesAway);
        Prefs.Save();

        Record.lastTimePlay = Stamps.Time(now);
        PlayerManager.GetInstance().SavePlayerData();
        // By the date as a whole: the same day of another month is another day.
        if (now.Date == last.Date)
            return false;

        (Record.coinLootBox, Record.gemLootBox) = (LootBoxCoinsDaily, LootBoxGemsDaily);
        (Record.bossHunterDaily, Record.numbAdsBossHunter) = (0, 0);
        PlayerManager.GetInstance().SavePlayerData();
        SetAll(NewDayCounters);
        if (ZTHelper.checkInternetAvail())
        {
            SetAll(OnlineNewDay);
            if (Record.gift7day <= LastDayOfWeekGift)
                Prefs.SetInt("Gift7Day", 1);
        }
        else
        {
            Prefs.SetInt("DailyGiftLogin", 0);
        }

        MainController.GetInstance().timeOnline = 0;
        PlayerManager.GetInstance().gameStatsDBModel.dayActive++;
        PlayerManager.GetInstance().SaveGameStats();
        Record.DailyQuest = "";
        return true;
    }

    /// <summary>Without the backend the home screen sends the same events later.</summary>
    void ReportActiveDay()
    {
        if (!isBackendReady)
            return;

        int day = PlayerManager.GetInstance().gameStatsDBModel.dayActive;
        // Lowered only when the events go out here; on the early return the flag stays as it was.
        Prefs.SetInt("report_active_user", 0);
        Prefs.Save();
        Services.Analytics.Log("user_active", ("day", day.ToString(CultureInfo.InvariantCulture)));
        Services.Analytics.Log("user_active_" + day.ToString(CultureInfo.InvariantCulture));
    }
}
