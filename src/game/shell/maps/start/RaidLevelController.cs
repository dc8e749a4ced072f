namespace Quintar.Game.Shell.Maps.Start;

/// <summary>
/// Stands between a level on the maps and its battle: names the level, shows its stars and rewards, sets the
/// difficulty of the next play from the modes cleared, checks today's plays, and starts the battle. It carries the
/// squad panel and the hands of the squad lesson.
/// </summary>
public sealed partial class RaidLevelController : Behaviour
{
    const int LessonStep = 6;
    const float LessonDelay = 0.5f;

    public Label? _txtLevel;
    public Image[] _stars = [];
    public Sprite _starOn = "icons/star";
    public Sprite _starOff = "icons/star-empty";
    public ButtonView _btnPlay = null!;
    public CellView itemCoins = null!;
    public CellView itemGems = null!;
    public Label langReward = null!;
    public GameStageDBModel? gameStageDBModel;
    public LevelModel? currentLevel;
    public LevelSaveModel? curLevelModel;
    public PlayerDataModel? _myplayer;
    bool _isInRaid;

    public bool IsInRaid => _isInRaid;

    /// <summary>The last global level of each raid city, in order; the city's line is "raid_city_" and its place.</summary>
    static readonly int[] cities = [30, 60, 90, 120];

    protected override void OnEnabled()
    {
        _isInRaid = false;
        LoadLanguage();
        StartLessonIfDue();
    }

    protected override void OnDisabled() => EndLesson();

    public void SetLevelData(LevelModel level, LevelSaveModel entry)
    {
        (curLevelModel, _myplayer, currentLevel) = (entry, PlayerState.Record, level);
        var row = gameStageDBModel = GameStageManager.GetInstance().GetGameStage(level.zoneId, level.id);
        var (stars, mode) = ModeOf(row);
        // Stars won elsewhere stay: the modes only ever add to them.
        row.numbStar = Math.Max(row.numbStar, stars);
        level.leveMode = mode;
        UpdateData();
        if (_txtLevel != null && TitleOf(LevelModel.NumberOf(level.zoneId, level.id)) is { } title)
            _txtLevel.Text = title;
    }

    /// <summary>The stars that the cleared modes stand for, and the difficulty that comes next.</summary>
    public static (int stars, LevelMode next) ModeOf(GameStageDBModel row) =>
        row switch
        {
            { hardMode: 1 } => (3, LevelMode.Hard),
            { normalMode: 1 } => (2, LevelMode.Hard),
            { easyMode: 1 } => (1, LevelMode.Normal),
            _ => (0, LevelMode.Easy),
        };

    /// <summary>Levels are named by their city; past the fourth the title is left as it was.</summary>
    public static string? TitleOf(int globalLevel) =>
        Array.FindIndex(cities, upTo => globalLevel <= upTo) is var city and >= 0
            ? Lang.Format($"raid_city_{city + 1}", globalLevel)
            : null;

    public void UpdateData()
    {
        int stars = gameStageDBModel?.numbStar ?? 0;
        foreach (var (index, star) in _stars.Index())
            star.Sprite = index < stars ? _starOn : _starOff;
        UpdateListReward();
    }

    public void UpdateListReward()
    {
        if (currentLevel is not { } level)
            return;

        RewardCells.ShowAmount(itemCoins, level.maxCoinRaid);
        itemGems?.Node.SetActive(level.gemRaidRate > 0 && level.maxGemRaid > 0);
        itemGems?.Footer.Text = ZTHelper.FormatGameMoney(level.maxGemRaid);
        // The caption goes with what it names.
        langReward?.Node.SetActive(level.maxCoinRaid > 0 || itemGems?.Node.ActiveSelf == true);
    }

    public void OnButtonPlayClick()
    {
        if (
            isOnTutorial
            || currentLevel is not { } level
            || curLevelModel is not { } entry
            || gameStageDBModel is not { } row
        )
            return;

        if (row.dailyPlay >= level.dailyPlay)
        {
            MainController.GetInstance().ShowAlert("", Lang.Text("daily_max_play"));
            return;
        }
        if (!SquadRules.Ready() || !LevelStart.Go(level, entry))
            return;

        Node.SetActive(false);
        PlayerManager.GetInstance().SavePlayerData();
        GameStageManager.GetInstance().SaveGameStage(row);
    }

    public void LoadLanguage() => langReward?.Text = Lang.Text("rewards");

    /// <summary>Closes with its own motion, wherever it is held.</summary>
    public void ClosePopup() => Node.Need<PopupController>().ClosePopup();
}
