/*
 * Takes the title screen through its start, to home, the tutorial or a resumed lesson, and checks
 * the daily login, time away and push gifts that it settles. Title saves a prepared player, loads
 * Splash and waits for the start button; tests of a single rule make a SplashController by hand
 * and call it directly. Results land in the shared player record and in Prefs, so starting values
 * must be planted before the call.
 */
using Quintar.Platform.Backend;
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Shell;

public sealed class StartupTests : GameTest
{
    /// <summary>
    /// Passed to CheckDailyLogin so that the results do not hang on the machine's clock. The
    /// record's dates are written month first, so this is 04/03/2027.
    /// </summary>
    static readonly DateTime now = new(2027, 4, 3, 10, 0, 0);

    static PlayerDataModel Record => PlayerState.Record;

    /// <summary>Starts the title on a player who has been playing, changed as the test needs.</summary>
    SplashController Title(Action<PlayerDataModel>? change = null)
    {
        new SaveBuilder().PastTheTutorial();
        change?.Invoke(Record);
        // Saved after the change and before Splash loads, so that the title starts on the changed
        // player.
        PlayerManager.GetInstance().SavePlayerData();
        Game.Step();
        Stage.Load("Splash");
        Game.Step();
        var splash = Stage.Find<SplashController>()!;
        Game.Until(() => splash._btnStart.Interactable, "the start button", patience: 10);
        return splash;
    }

    [Fact]
    public void AReturningPlayerTapsStartAndReachesHome()
    {
        Title();
        Game.Tap("Splash/Start");
        Game.Until(() => Stage.SceneName == "HomeScene", "home");
        Assert.Equal(0, GameDataManager.GetInstance().trialTestHero);
    }

    /// <summary>After a reset or a cloud load the title runs again: the day's events are those of the save read then.</summary>
    [Fact]
    public void ASecondStartInTheRunReachesTheTitleAndReadsTheDaysEventsAfresh()
    {
        Title();
        var first = DailyEventManager.GetInstance();
        MainController.GetInstance().goToScecen("Splash");
        // The old title is still up with its button enabled, so without this wait the next one
        // could pass before the scene has changed.
        Game.Until(() => !MainController.GetInstance().IsChangingScene, "the change of scene", patience: 20);
        Game.Until(
            () => Stage.Find<SplashController>() is { _btnStart.Interactable: true },
            "the start button",
            patience: 20
        );
        Assert.NotSame(first, DailyEventManager.GetInstance());
    }

    [Fact]
    public void ANewPlayerGoesStraightToTheTutorial()
    {
        new SaveBuilder().Save();
        Stage.Load("Splash");
        Game.Until(() => Stage.SceneName == "TutorialScene", "the tutorial", patience: 20);
        Assert.Equal((1, 20), (Record.loginDay, Prefs.GetInt("dailyVideoReward")));
    }

    /// <summary>
    /// A hero is owned only once the first battle is won, so a save that owns one is a returning player's, whatever
    /// its step says: a save written in part at that win, or a cloud copy whose tables went up apart, holds step 0
    /// beside the hero. It starts with all that it earned, at the step that the win gives, however often it starts.
    /// </summary>
    [Fact]
    public void APlayerWhoOwnsAHeroIsNeverStartedOverAsANewOne()
    {
        new SaveBuilder().Heroes([PlayerModel.FirstHeroID]).Wallet(coins: 508, gems: 155, scrap: 250).Save();
        // Confirms the premise first: the save really holds the first step beside a hero.
        Assert.Equal(TutorialSteps.FirstBattle, PlayerManager.GetInstance().GetSavePlayerDataModel().Tutorial);

        // The second round shows that the corrected step lasts and that the wallet is neither
        // reset nor paid again.
        for (int start = 1; start <= 2; start++)
        {
            Play("restart\nuntil Splash/Start");
            Assert.Equal(
                (508, 155, 250, TutorialSteps.UpgradeWeapon),
                (Record.money, Record.diamond, Record.scrap, Record.Tutorial)
            );
        }
    }

    [Theory]
    [InlineData(5, 3, 9)]
    [InlineData(5, 2, 5)]
    [InlineData(2, 3, 2)]
    [InlineData(12, 1, 12)]
    public void APlayerWhoLeftTheFirstLessonsDaysAgoSkipsThem(int tutorial, int loginDay, int resumed)
    {
        // Step 5 on login day 3 resumes at 9, but on day 2 it stays 5; steps 2 and 12 stay as they
        // are. The negative gem count comes back as 100.
        Title(record => (record.Tutorial, record.loginDay, record.diamond) = (tutorial, loginDay, -3));
        Assert.Equal((resumed, 100), (Record.Tutorial, Record.diamond));
    }

    [Theory]
    [InlineData("03/03/2027 09:00:00", true)]
    [InlineData("01/31/2027 23:00:00", true)]
    [InlineData("04/03/2026 09:00:00", true)]
    [InlineData("04/03/2027 08:00:00", false)]
    [InlineData("03/05/2027", true)]
    [InlineData("yesterday", false)]
    public void ADayIsNewByItsDateNotByItsNumber(string lastPlay, bool isNewDay)
    {
        new SaveBuilder().PastTheTutorial().Save();
        (Record.lastTimePlay, Record.coinLootBox) = (lastPlay, 0);
        // 0 boxes and 1 doubling differ from the daily 5, so a refill shows in both.
        Prefs.SetInt("x2Remain", 1);

        new SplashController().CheckDailyLogin(now);
        Assert.Equal((isNewDay, isNewDay), (Record.coinLootBox == 5, Prefs.GetInt("x2Remain") == 5));
        // The time is stamped on old and new days alike, and even "yesterday", which is no date
        // and starts no new day, is replaced.
        Assert.Equal("04/03/2027 10:00:00", Record.lastTimePlay);
    }

    [Fact]
    public void TheLongestTimeAwayIsKept()
    {
        new SaveBuilder().PastTheTutorial().Save();
        var splash = new SplashController();
        Record.lastTimePlay = "04/03/2027 08:00:00";
        splash.CheckDailyLogin(now);
        // Set again because the first call stamped it with now. The absences are 120 and then 30
        // minutes, and the shorter one does not replace the longer.
        Record.lastTimePlay = "04/03/2027 09:30:00";
        splash.CheckDailyLogin(now);
        Assert.Equal(120, Prefs.GetInt("OflineMinutes"));
    }

    [Fact]
    public void OfflineOnANewDayTheLoginGiftWaits()
    {
        new SaveBuilder().PastTheTutorial().Save();
        Services.Settings.Set("network.offline", "true");
        Record.lastTimePlay = "04/02/2027 09:00:00";
        new SplashController().CheckDailyLogin(now);
        // The default of 1 makes the 0 prove that the gift's key was written. The daily videos are
        // refilled to 20 even offline.
        Assert.Equal((0, 20), (Prefs.GetInt("DailyGiftLogin", 1), Prefs.GetInt("dailyVideoReward")));
    }

    /// <summary>A kill between the gift's save and the inbox letting the message go brings the message again.</summary>
    [Fact]
    public void APushGiftIsLetGoOnceSavedAndItsSecondComingBringsNothing()
    {
        string inbox = SaveFolder.PathOf(LocalPush.FileName);
        var splash = new SplashController();
        Services.Push.MessageReceived += splash.OnMessageReceived;
        LocalPush.Post(new PushMessage(Id: "first", Data: new() { ["Gem"] = "30" }));
        Services.Push.Listen();
        Game.Step(2);
        Assert.Equal((30, "[]"), (Prefs.GetInt("GemsBonusFromPushMsg"), File.ReadAllText(inbox)));

        // Cleared so that any payment for the second message would show. Taking its receipt
        // beforehand imitates the kill: the gift is saved but the message is still in the inbox.
        Prefs.SetInt("GemsBonusFromPushMsg", 0);
        PushReceipts.Take("second");
        Prefs.Save();
        LocalPush.Post(new PushMessage(Id: "second", Data: new() { ["Gem"] = "30" }));
        Game.Step(2);
        Assert.Equal((0, "[]"), (Prefs.GetInt("GemsBonusFromPushMsg"), File.ReadAllText(inbox)));
        // The receipt goes once the inbox has let the message go.
        Assert.False(PushReceipts.IsTaken("second"));
    }

    [Fact]
    public void APushMessageKeepsOnlyWholeNumbers()
    {
        var splash = new SplashController();
        splash.OnMessageReceived(
            new PushMessage(
                Data: new()
                {
                    ["Gem"] = "50",
                    ["Coins"] = "lots",
                    ["Stamina"] = "1.5",
                }
            )
        );
        // A message without data must pass without an exception and leave the 50 gems standing.
        splash.OnMessageReceived(new PushMessage());
        Assert.Equal((50, 0), (splash.gemsBonus, splash.coinBonus));
        // HasKey tells a value that was refused from one stored as 0: "lots" and "1.5" write no
        // key.
        Assert.Equal(
            (50, false, false),
            (
                Prefs.GetInt("GemsBonusFromPushMsg"),
                Prefs.HasKey("CoinBonusFromPushMsg"),
                Prefs.HasKey("StaminasBonusFromPushMsg")
            )
        );
    }
}
