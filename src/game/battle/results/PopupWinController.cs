using System.Globalization;
using Quintar.Game.Online.Leaderboards;

namespace Quintar.Game.Battle.Results;

/// <summary>
/// The victory of a campaign, tutorial or trial battle: it grades the battle by the wall's health, shows the stars one by
/// one, pays the rewards, saves the stage and opens the footer. The back key waits until all of it is paid, and a window
/// closed before then pays the rest first.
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
    const int TutorialDiamonds = 100;
    const int TutorialHero = 1;

    public List<Node> listStar = [];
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

    /// <summary>The stars stored for the stage before this win.</summary>
    int oldStars;

    static PlayerDataModel Record => PlayerState.Record;

    static GameStageManager Stages => GameStageManager.GetInstance();

    /// <summary>The battle's global level number.</summary>
    int LevelNumber => currentLevel?.Number ?? 0;

    protected override void OnStarted()
    {
        Time.Scale = 1;
        LoadLanguage();
    }

    /// <summary>Called once by the popup host, right after the popup is shown.</summary>
    public void ShowPopupWin()
    {
        foreach (var hidden in new[] { handTutorialHome, btnUpgradeHero, lblRank?.Node, btnUnlockMode })
            hidden?.SetActive(false);

        curPopupStatus = PopupWinStatus.showStar;
        var battle = GamePlayController.instance;
        (istutorial, isTrail) = (battle?.isTutorial ?? false, battle?.isTrial ?? false);
        enemyWaveManager = EnemyWaveManager.Instance;
        lblNumX2?.Text = RemainText(Prefs.GetInt(X2RemainKey, DailyDoublings));
        lblTimePlay?.Text = EndRewards.TimeText(EndRewards.TimePlay);
        lblRank?.Text = RankText();

        if (isTrail)
            (numbStar, istutorial) = (3, false);
        else if (istutorial)
            EndTutorial();
        else
            GradeCampaignBattle();

        // The win is paid in the step that grades it; the popup's steps only show what is saved.
        if (!IsLesson)
            PayRewards();
        Run(ShowStars(numbStar));
        Run(RewardSteps());
        Run(ShowFooter());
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
        langRewared?.Text = Lang.Text("rewared").ToUpperInvariant();
        langUpgrade?.Text = Lang.Text("upgrade");
        langNextLevel?.Text = Lang.Text("next_level");
        langHome?.Text = Lang.Text("home");
    }

    string RankText()
    {
        if (istutorial || isTrail)
            return Lang.Text("start_win");
        return EnemyWaveManager.Instance?.currentLevel is { } level
            ? TopUserManager.GetInstance().CheckTopOnWin(level, EndRewards.TimePlay, EndRewards.CastleHealth)
            : "";
    }

    /// <summary>
    /// The lesson's end gives the first hero for good. The lent hero was a copy, so nothing of it is put back: the
    /// player simply starts on hero 1.
    /// </summary>
    void EndTutorial()
    {
        numbStar = 3;
        GameItemManager.GetInstance().UnlockMainHero(TutorialHero);
        Record.mainHero = TutorialHero;
        GameDataManager.GetInstance().curMainHero = TutorialHero;
        Record.IncreaseDiamond(TutorialDiamonds, CurrencyDestination.Others);
        Record.Tutorial = 1;
        PlayerManager.GetInstance().SavePlayerData();
        Prefs.SetInt(ReadyTutorialKey, 1);
        Prefs.SetInt(GamePlayController.AutoSkillKey, 0);
        Prefs.Save();
    }

    void GradeCampaignBattle()
    {
        currentLevel = enemyWaveManager?.currentLevel;
        if (currentLevel == null)
            return;

        var stage = gameStageDBModel = Stages.GetGameStage(currentLevel.zoneId, currentLevel.id);
        oldStars = stage.numbStar;
        stage.dailyPlay++;
        float health = EndRewards.CastleHealth;
        numbStar = BattlePayout.StarsFor(health);
        lblSurvivalRate?.Text = Lang.Format(
            "win_survival_rate",
            StarColour(numbStar),
            health.ToString("#.00", CultureInfo.InvariantCulture)
        );
        stage.easyMode = 1;
        if (numbStar >= 2)
            stage.normalMode = 1;
        if (numbStar >= 3)
            stage.hardMode = 1;
        TopUserManager.GetInstance().CheckTopLevel(currentLevel.id, currentLevel.zoneId);
        PlayerManager.GetInstance().SaveGameStats();
        Stages.SaveGameStage(stage);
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
        yield return Wait.Seconds(StarLead);
        for (int i = 0; i < stars && i < listStar.Count; i++)
        {
            PopStar(listStar[i]);
            listStarParticle.ElementAtOrDefault(i)?.SetActive(true);
            SoundManager.GetInstance().PlaySound(StarSound, 1);
            yield return Wait.Seconds(StarBeat);
        }

        yield return Wait.Seconds(StarLead);
        if (curPopupStatus == PopupWinStatus.showStar)
            curPopupStatus = PopupWinStatus.showReward;
    }

    /// <summary>A star lands on its place from twice its size.</summary>
    static void PopStar(Node star)
    {
        star.SetActive(true);
        star.LocalScale = new Vector2(StarDrop);
        star.TweenScale(1, StarLanding).Eased(Ease.OutBack);
    }

    /// <summary>Plays the three stars, for a look at the animation.</summary>
    public void ShowStarExample() => Run(ShowStars(3));

    IEnumerator<Wait> ShowFooter()
    {
        while (curPopupStatus != PopupWinStatus.showButton)
            yield return Wait.EndOfFrame;
        buttonObj?.SetActive(true);
    }
}
