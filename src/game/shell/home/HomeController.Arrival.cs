/*
 * Runs the work due when the home screen opens, with Arrive as the way in. Arrive does the
 * immediate steps, then starts two routines: StartChecks, which runs once after a second, and
 * PushCheck, which looks every 30 seconds until isShowPush is set. Both read push rewards from the
 * same Prefs keys. Money is left to a popup, while an ally is granted here by UnlockAllies, which
 * then clears its key.
 */
using System.Globalization;

namespace Quintar.Game.Shell.Home;

public sealed partial class HomeController
{
    const float StartChecksDelay = 1;
    const float PushCheckSeconds = 30;
    const float HostWaitSeconds = 0.1f;

    public const string GemsFromPush = "GemsBonusFromPushMsg";
    public const string CoinsFromPush = "CoinBonusFromPushMsg";
    public const string StaminaFromPush = "StaminasBonusFromPushMsg";
    public const string AllyFromPush = "UnlockHeroFromPushMsg";

    /// <summary>Set once a push reward was shown on this visit; it ends the periodic check.</summary>
    public bool isShowPush;

    /// <summary>
    /// A waiting reward is a positive number under its key; one of the three is enough to open the
    /// shared popup.
    /// </summary>
    static bool HasPushMoney =>
        Prefs.GetInt(GemsFromPush) > 0 || Prefs.GetInt(CoinsFromPush) > 0 || Prefs.GetInt(StaminaFromPush) > 0;

    static bool HasPushAlly => Prefs.GetInt(AllyFromPush) > 0;

    void Arrive()
    {
        if (RemoteSettingSaveGame.GetInstance().SaveGame)
            Online.Cache.CacheSaveDataFirebase.Instance.PushToServel();
        CastleManager.GetInstance().GetCastleData();
        TeamPower.Report(TeamPower.OfLineUp());
        SoundManager.instance.PlayBackgroundMusicOutGame();
        GameUIManager.GetInstance().inGamePlay = false;
        NoteSystemLanguage();
        if (Prefs.GetInt("FirstPlay") == 0)
            GameStageManager.GetInstance().curZonePlay = PlayerState.Record.zoneID;
        Run(StartChecks());
        Run(PushCheck());
    }

    static void NoteSystemLanguage()
    {
        var culture = CultureInfo.CurrentUICulture;
        // Takes the language without its region: "en-US" has the parent "en", which gives
        // "English". A culture directly under the invariant one is kept, as its parent would name
        // no language.
        string name = (
            culture.IsNeutralCulture || culture.Parent == CultureInfo.InvariantCulture ? culture : culture.Parent
        ).EnglishName;
        if (Prefs.GetString("curLanguage", "lang") == name)
            return;

        Prefs.SetString("curLanguage", name);
        Prefs.Save();
    }

    IEnumerator<Wait> StartChecks()
    {
        yield return Wait.Seconds(StartChecksDelay);
        CityTaxManager.GetInstance().CheckDataNewDay();
        TutorialManagerControl.instance?.CheckTutorial();
        ReportActiveDay();
        notifiVipUser?.SetActive(Prefs.GetInt("VipUserDailyGift") == 1 && PlayerState.Record.vipLevel > 1);
        if (HasPushAlly)
            Run(UnlockAllies());
        if (HasPushMoney)
            MainController.GetInstance().ShowPopupNotificationMoneyPush();
    }

    /// <summary>Once on each new day, the start-up asks for the day to be counted.</summary>
    static void ReportActiveDay()
    {
        // The flag is lowered before anything is logged, so another visit reports nothing until it
        // is set to 1 again.
        if (Prefs.GetInt("report_active_user") != 1)
            return;

        Prefs.SetInt("report_active_user", 0);
        Prefs.Save();
        var stats = PlayerManager.GetInstance().gameStatsDBModel;
        string day = stats.dayActive.ToString(CultureInfo.InvariantCulture);
        Services.Analytics.Log("user_active", ("day", day));
        Services.Analytics.Log($"user_active_{day}");
        // Raised after logging, so the events carry the old count: with 3 stored, "user_active_3"
        // is logged and 4 is saved.
        stats.dayActive++;
        PlayerManager.GetInstance().SaveGameStats();
    }

    /// <summary>Rewards that a push message brings while the home screen is open.</summary>
    IEnumerator<Wait> PushCheck()
    {
        while (!isShowPush)
        {
            yield return Wait.Seconds(PushCheckSeconds);
            // The flag is public and may have been set during the wait, so it is tested again
            // before a reward is shown.
            if (isShowPush)
                yield break;

            if (HasPushMoney)
            {
                MainController.GetInstance().ShowPopupNotificationMoneyPush();
                isShowPush = true;
            }
            // Not an else: money and an ally that arrive together are both handled in this pass,
            // which is the last.
            if (HasPushAlly)
            {
                Run(UnlockAllies());
                isShowPush = true;
            }
        }
    }

    /// <summary>Grants the ally that a push message named. An id that names no ally is cleared, and grants nothing.</summary>
    public IEnumerator<Wait> UnlockAllies()
    {
        // Grant shows the reward through this controller and would skip the popup without it, so
        // the routine polls until one exists.
        while (GamePopupController.GetInstance() == null)
            yield return Wait.Seconds(HostWaitSeconds);

        int allyID = Prefs.GetInt(AllyFromPush);
        var game = GameDataManager.GetInstance();
        if (game.GetAlliesHeroWithID(allyID) is { } ally)
            Grant(ally);

        // Cleared only after the grant; while the id stayed above zero, HasPushAlly would lead to
        // another grant.
        Prefs.SetInt(AllyFromPush, 0);
        Prefs.Save();
    }

    /// <summary>
    /// Adds the ally at level 1 under a fresh hero index, which keys the row instead of charID. The
    /// row enters the model and is saved before the popup opens, so the reward does not depend on
    /// the popup being shown.
    /// </summary>
    static void Grant(CharacterModel ally)
    {
        var model = PlayerState.Model;
        var row = new AllyHeroesDBModel
        {
            charID = ally.charID,
            level = 1,
            items = "",
            skillLevel = "1",
            indexHero = model.listSupportCharacter.GetNewHeroIndex(),
        };
        model.listAllyHeroesDB[row.indexHero] = row;
        model.AddNewAllies(row);
        PlayerManager.GetInstance().SaveAllyHeroes(row);
        GameDataManager.GetInstance().listNewAlliesID.Add(row.indexHero);
        GamePopupController.GetInstance()?.ShowPopupAlliesReward(ally, true);
    }
}
