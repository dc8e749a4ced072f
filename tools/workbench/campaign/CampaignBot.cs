using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Campaign;

/// <summary>
/// Plays the campaign from a new save as a patient player would, by pointer alone: the lessons, then each level until
/// it falls, spending what it earns between battles. It buys nothing, watches no video, and only reads the game. As a
/// newcomer it never aims a skill, follows the lessons and what glows, and spends on the squad's first hero and gun;
/// a badge-blind newcomer leaves every badge alone.
/// </summary>
public sealed class CampaignBot
{
    /// <summary>A battle that runs longer than this, in game seconds, has stuck.</summary>
    const float LongestBattle = 900;

    /// <summary>Real seconds with nothing to press before the bot gives up on a screen.</summary>
    const float Patience = 60;

    static readonly string[] battleScenes = ["GamePlayScene", "TutorialScene", "TrialScene"];

    readonly Driver game;
    readonly Hands hands;
    readonly Interruptions interruptions;
    readonly LessonFollower lessons;
    readonly BattleTactics tactics;
    readonly HomeUpgrades upgrades;
    readonly BossTrial boss;
    readonly bool upgrading;
    readonly bool newcomer;
    readonly bool badgeBlind;

    public CampaignBot(
        Driver game,
        bool upgrading,
        bool tracing = false,
        bool newcomer = false,
        bool badgeBlind = false
    )
    {
        this.game = game;
        this.upgrading = upgrading;
        this.newcomer = newcomer || badgeBlind;
        this.badgeBlind = badgeBlind;
        hands = new Hands(game) { Tracing = tracing };
        lessons = new LessonFollower(hands);
        interruptions = new Interruptions(hands, lessons);
        tactics = new BattleTactics(hands);
        upgrades = new HomeUpgrades(hands, interruptions);
        boss = new BossTrial(hands, interruptions, tactics);
    }

    public CampaignJournal Journal { get; } = new();

    /// <summary>Whether the boss hunt's first boss fell when the hunt opened; null if the bot never got there.</summary>
    public bool? FirstBossWon => boss.Won;

    /// <summary>Plays until the level after <paramref name="through"/> opens, or six losses in a row stop it.</summary>
    public void Play(int through)
    {
        game.Prepare("new");
        game.Launch();
        while (CampaignProgress.Cleared < through && !Journal.IsStopped)
        {
            int level = CampaignProgress.Cleared + 1;
            var (won, reading) = Attempt(level);
            Journal.Note(
                level,
                won,
                reading.Seconds,
                CampaignProgress.StarsAt(level),
                CampaignProgress.SquadLevel,
                reading.CastleLeft,
                reading.Power,
                reading.Demand
            );
        }
    }

    /// <summary>From wherever the game is, through the home screen into the level's battle and out again.</summary>
    (bool won, BattleReading reading) Attempt(int level)
    {
        ReachHome();
        if (boss.IsDue(CampaignProgress.Cleared))
        {
            boss.Fight();
            ReachHome();
        }
        if (upgrading && newcomer)
            upgrades.SpendAsNewcomer(followingBadges: !badgeBlind);
        else if (upgrading)
            upgrades.Spend();
        StartLevel(level);
        return FightBattle();
    }

    /// <summary>Plays whatever comes (the title, a lesson's battle, popups) until the home screen is free.</summary>
    void ReachHome()
    {
        double stuckAt = Time.RealNow + Patience;
        double giveUpAt = Time.RealNow + LongestBattle;
        while (!IsHomeFree())
        {
            if (Time.RealNow > giveUpAt)
                throw Stuck("the home screen, going round in circles");
            if (Act())
                stuckAt = Time.RealNow + Patience;
            else if (Time.RealNow > stuckAt)
                throw Stuck("the home screen");
        }
    }

    /// <summary>One thing that moves the game on towards home; says whether there was one.</summary>
    bool Act()
    {
        if (interruptions.LimitReached)
        {
            NextDay();
            return true;
        }
        if (Stage.SceneName == "Splash")
            return hands.TryTap("Splash/Start") || Idle();
        if (Hands.Shows("CoverScene"))
            return Idle();
        if (battleScenes.Contains(Stage.SceneName))
            return FinishBattleElsewhere();
        return interruptions.TrySettle() || Idle(seconds: 0.2f);
    }

    /// <summary>A battle that the bot did not start (a lesson's, a trial): fight it, then go home.</summary>
    bool FinishBattleElsewhere()
    {
        if (interruptions.TrySettle())
            return true;
        if (hands.TryTap("PopupWin/Home") || hands.TryTap("PopupLose/Home") || hands.TryTap("PopupWinBoss/Home"))
            return true;
        UseSkills();
        game.Step(6);
        return GamePlayController.instance is { gameStatus: GameStatus.Play or GameStatus.Win };
    }

    bool IsHomeFree() =>
        Stage.SceneName == "HomeScene"
        && !Hands.Shows("CoverScene")
        && Hands.Reachable("TabBar/Battle") != null
        && !interruptions.LimitReached;

    void StartLevel(int level)
    {
        var (zone, stage) = CampaignProgress.ZoneAndStage(level);
        double stuckAt = Time.RealNow + Patience;
        while (!battleScenes.Contains(Stage.SceneName))
        {
            if (Time.RealNow > stuckAt)
                throw Stuck($"the start of level {level}");
            if (interruptions.LimitReached || Stage.SceneName == "Splash")
            {
                ReachHome();
                continue;
            }
            if (StepTowards(zone, stage))
                stuckAt = Time.RealNow + Patience;
            else if (Time.RealNow > stuckAt - Patience / 2)
                game.Back();
        }
    }

    /// <summary>One press on the road from the home screen to the level's Play.</summary>
    bool StepTowards(int zone, int stage)
    {
        if (Hands.Shows("CoverScene"))
            return WatchTheCover();
        if (Hands.Shows("RaidLevel"))
            return interruptions.TrySettle()
                || (!newcomer && upgrades.FillSquad())
                || hands.TryTap("RaidLevel/Play")
                || Idle();
        if (Hands.Shows("ZoneMap"))
            return hands.TryTap($"ZoneMap/Level{stage}") || interruptions.TrySettle() || Idle();
        if (interruptions.TrySettle())
            return true;
        if (Hands.Shows("WorldMapPage"))
            return ChooseZone(zone) || Idle();
        return hands.TryTap("TabBar/Battle") || Idle();
    }

    /// <summary>Turns the world map to the zone and presses its card.</summary>
    bool ChooseZone(int zone)
    {
        if (hands.TryTap($"WorldMap/Zone{zone}"))
            return true;

        var shown = Sight.FindAll("WorldMap").FirstOrDefault();
        var card = Sight.FindAll($"WorldMap/Zone{zone}", includeScrolledAway: true).FirstOrDefault();
        if (shown == null || card == null)
            return false;

        var middle = shown.Box.OnCanvas.Center;
        float away = Sight.Middle(card).X - middle.X;
        game.Drag(middle, middle - new Vector2(Math.Clamp(away, -600, 600), 0));
        game.Wait(0.8f);
        return true;
    }

    (bool won, BattleReading reading) FightBattle()
    {
        hands.WaitFor(() => GamePlayController.instance?.gameStatus == GameStatus.Play, Patience);
        while (true)
        {
            if (Hands.Shows("PopupWin"))
            {
                hands.WaitFor(() => GamePlayController.instance is not { isWinSettled: false }, Patience);
                return (true, BattleReading.Now());
            }
            if (Hands.Shows("PopupLose"))
                return (false, BattleReading.Now());
            if (GamePlayController.instance is { timePlay: > LongestBattle })
                throw Stuck("the end of the battle");

            if (!interruptions.TrySettle() && !UseSkills())
                game.Step(6);
        }
    }

    /// <summary>An expert aims each skill that is ready; a newcomer taps those that need no aim, unless badge-blind.</summary>
    bool UseSkills() => !newcomer ? tactics.UseSkills() : !badgeBlind && tactics.TapSkills();

    /// <summary>A daily limit: the player comes back tomorrow.</summary>
    void NextDay()
    {
        interruptions.LimitReached = false;
        Journal.DaysMoved++;
        Clock.Shift(TimeSpan.FromDays(1));
        game.Launch();
    }

    /// <summary>
    /// On the way into a battle the bot looks at every frame of the change, so that it meets the battle on its first
    /// frame and plays it alike however many frames the change took; nothing was pressed.
    /// </summary>
    bool WatchTheCover()
    {
        game.Step();
        return false;
    }

    /// <summary>Lets the game run a moment; nothing was pressed.</summary>
    bool Idle(float seconds = 0.1f)
    {
        game.Wait(seconds);
        return false;
    }

    /// <summary>What is on the screen now, for a bot that seems to go round in circles.</summary>
    public static string Screen() => string.Join('\n', Sight.Tree());

    static DriveException Stuck(string goal) =>
        new($"The bot found nothing to press on the way to {goal}. The screen:\n{string.Join('\n', Sight.Tree())}");
}
