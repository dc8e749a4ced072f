/*
 * Runs the win popup as three routines that hand over through curPopupStatus. ShowPopupWin stores
 * the outcome, fills the labels and starts them. ShowStars pops the stars and moves the status to
 * showReward; RewardSteps waits for that, opens the reward block and, outside a lesson, calls
 * ButtonStep, which sets showButton, the status that ShowFooter waits for. Settle does the
 * remaining steps at once when the app quits, and the rewardsShown and buttonStepDone flags keep a
 * step from running twice. PopupWinLayout fills in the nodes and labels as it builds the popup.
 */
using System.Globalization;
using Quintar.Game.Battle.Scene;
using Quintar.Game.Online.Leaderboards;

namespace Quintar.Game.Battle.Results;

/// <summary>
/// The victory of a campaign, tutorial or trial battle, as it was decided and paid before the popup opened
/// (<see cref="BattleOutcome"/>): it shows the stars one by one, then the rewards, then the footer. The back key waits
/// until all of it is shown.
/// </summary>
public sealed partial class PopupWinController : Behaviour
{
    public const string X2RemainKey = "x2Remain";
    public const string X2CoinsOnWinKey = "x2CoinsOnWin";
    public const string PlayerHappyKey = "player_happy";
    public const string ReadyTutorialKey = "ReadyTutorial";
    public const int DailyDoublings = 5;

    const float MusicVolumeOnWin = 0.4f;
    const string StarSound = "star_explore";
    const float StarLead = 0.6f;
    const float StarBeat = 0.5f;
    const float StarDrop = 2;
    const float StarLanding = 0.35f;

    public List<Node> listStar = [];
    /// <summary>
    /// Runs parallel to listStar: ShowStars lights the burst with the same index as the star, and
    /// goes without one if this list is shorter.
    /// </summary>
    public List<Node> listStarParticle = [];
    public Node? rewardObj;
    public Node? buttonObj;
    public EnemyWaveManager? enemyWaveManager;
    public BonusItemUI itemCoins = null!;
    public BonusItemUI itemGems = null!;
    public BonusItemUI itemScraps = null!;
    public List<ItemEndGameRewardUI> listItemEndGame = [];
    public Node? btnX2Coins;
    public ButtonView btnClaim1St = null!;
    public Label lblRank = null!;
    public Label lblUnlockMode = null!;
    public Node? btnUnlockMode;
    public Label lblTimePlay = null!;
    public Node? iconVip;
    public Node? btnUpgradeHero;
    public int numbStar = 1;
    public PopupWinStatus curPopupStatus;
    public LevelModel? currentLevel;
    public GameStageDBModel? gameStageDBModel;
    public bool istutorial;
    public bool isTrail;
    public bool x2Scrap;
    /// <summary>
    /// Set from the payout by ShowRewards, and the base of ClaimX2Coins; it stays 0 in a lesson.
    /// </summary>
    public int coinBonus;
    public int x2Rewared = 1;
    public Label langRewared = null!;
    public Label langUpgrade = null!;
    public Label langNextLevel = null!;
    public Label langHome = null!;
    public Label lblNumX2 = null!;
    public Node? reSearchSKillObj;
    public Label lblSkillName = null!;
    public Label lblSkillDes = null!;
    public Image imgSkill = null!;
    public Label lblBonus1St = null!;
    public Node? bonusObj;
    public Label lblSurvivalRate = null!;
    public Node? btnHome;
    public Node? btnNextStage;
    public Node? handTutorialHome;

    /// <summary>Plays the video of each doubling, and pays only the doubling that asked for it.</summary>
    public RewardedVideoOffer videoOffer = null!;

    /// <summary>What the battle's end decided and paid, which the popup shows.</summary>
    BattleOutcome? outcome;

    static GameStageManager Stages => GameStageManager.GetInstance();

    /// <summary>The battle's global level number.</summary>
    int LevelNumber => currentLevel?.Number ?? 0;

    protected override void OnStarted()
    {
        Time.Scale = 1;
        LoadLanguage();
    }

    /// <summary>Called once by the popup host, right after the popup is shown, with the win that it shows.</summary>
    public void ShowPopupWin(BattleOutcome won)
    {
        foreach (var hidden in new[] { handTutorialHome, btnUpgradeHero, lblRank?.Node, btnUnlockMode })
            hidden?.SetActive(false);

        outcome = won;
        curPopupStatus = PopupWinStatus.showStar;
        (istutorial, isTrail) = (won.End.Kind == BattleKind.Tutorial, won.End.Kind == BattleKind.Trial);
        enemyWaveManager = EnemyWaveManager.Instance;
        numbStar = won.Stars;
        lblNumX2?.Text = RemainText(Prefs.GetInt(X2RemainKey, DailyDoublings));
        lblTimePlay?.Text = EndRewards.TimeText(won.End.Seconds);
        // RankText reads istutorial and isTrail, so both flags have to be set before this call.
        lblRank?.Text = RankText(won.End);
        if (won.Stage != null)
            ShowGrade(won);

        // A campaign's cells are filled before the first star, and rewardsShown turns the later
        // call from RewardSteps into a no-op. A lesson waits for that later call, because its
        // branch of ShowRewards also marks the win as settled.
        if (!IsLesson)
            ShowRewards();
        Run(ShowStars(numbStar));
        Run(RewardSteps());
        Run(ShowFooter());
        // ShowRewards has just switched this block on for a campaign, so hiding it must come after
        // that call; RewardSteps opens it again once the stars are done.
        rewardObj?.SetActive(false);
        buttonObj?.SetActive(false);

        SoundManager.PlaylistController.Volume = MusicVolumeOnWin;
        SoundManager.GetInstance().PlaySound(SoundManager.YouWin, 1);
        if (!istutorial && RemoteSettingSaveGame.GetInstance().adsHardCorePlayer)
            AppShell.Current.numbPlay++;
        else
            UserDetailManager.GetInstance().GetUserDetail();
    }

    public void LoadLanguage()
    {
        // The campaign and lesson layouts fill different labels, langRewared only in the first and
        // langHome only in the second, hence the null checks.
        langRewared?.Text = Lang.Capitals("rewared");
        langUpgrade?.Text = Lang.Text("upgrade");
        langNextLevel?.Text = Lang.Text("next_level");
        langHome?.Text = Lang.Text("home");
    }

    string RankText(BattleEnd end)
    {
        if (istutorial || isTrail)
            return Lang.Text("start_win");
        return end.Level is { } level ? TopUserManager.GetInstance().CheckTopOnWin(level, end.Seconds, end.Health) : "";
    }

    void ShowGrade(BattleOutcome won)
    {
        (currentLevel, gameStageDBModel) = (won.End.Level, won.Stage);
        // Two decimals are kept and a leading zero is dropped: 87.5 reads 87.50 and 0.5 reads .50,
        // with the separator of Lang.Numbers.
        lblSurvivalRate?.Text = Lang.Format(
            "win_survival_rate",
            StarColour(numbStar),
            Lang.Made(() => won.End.Health.ToString("#.00", Lang.Numbers))
        );
    }

    static string StarColour(int stars) =>
        stars switch
        {
            3 => "yellow",
            2 => "green",
            _ => "red",
        };

    static string RemainText(int remain) => Lang.Format("win_doublings_left", remain);

    IEnumerator<Wait> ShowStars(int stars)
    {
        // Three stars take 0.6 + 3 × 0.5 + 0.6 = 2.7 seconds before the rewards may open.
        yield return Wait.Seconds(StarLead);
        for (int i = 0; i < stars && i < listStar.Count; i++)
        {
            PopStar(listStar[i]);
            listStarParticle.ElementAtOrDefault(i)?.SetActive(true);
            SoundManager.GetInstance().PlaySound(StarSound, 1);
            yield return Wait.Seconds(StarBeat);
        }

        yield return Wait.Seconds(StarLead);
        // Moves on only from showStar, so a routine that ends after Settle, or a replay by
        // ShowStarExample, can't pull a later status back.
        if (curPopupStatus == PopupWinStatus.showStar)
            curPopupStatus = PopupWinStatus.showReward;
    }

    /// <summary>A star lands on its place from twice its size.</summary>
    static void PopStar(Node star)
    {
        star.SetActive(true);
        // The tween starts from the current scale, so the star is enlarged first; OutBack then
        // carries it slightly past 1 before it settles.
        star.LocalScale = new Vector2(StarDrop);
        star.TweenScale(1, StarLanding).Eased(Ease.OutBack);
    }

    /// <summary>Plays the three stars, for a look at the animation.</summary>
    public void ShowStarExample() => Run(ShowStars(3));

    IEnumerator<Wait> ShowFooter()
    {
        // A lesson's status stops at showReward, so there this wait does not end by itself.
        while (curPopupStatus != PopupWinStatus.showButton)
            yield return Wait.EndOfFrame;
        buttonObj?.SetActive(true);
    }
}
