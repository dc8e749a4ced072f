using System.Globalization;

namespace Quintar.Game.Quests;

/// <summary>
/// The home screen's quest list, story and daily, with the counts of what can be claimed on the badges. The store's
/// word of new progress reaches it here.
/// </summary>
public sealed class QuestPanel : Behaviour
{
    const float SwapSeconds = 0.2f;
    const int CellsMadeInAFrame = 6;

    public static QuestPanel? Instance => Shared<QuestPanel>.Value;

    public Node _progressionQuestContent = null!;
    public Node _dailyQuestContent = null!;
    public Template<QuestCell> _questCellTemplate = null!;

    /// <summary>What is shown and hidden; the panel itself stays awake to count.</summary>
    public Node _body = null!;
    public Node? _btnClose;
    public Node? _btnDaily;
    public Label[] _txtDailyNotification = [];
    public Label[]? _lblDailyQuestNotification;
    public Label? _lblProgressQuestNotification;
    public Label? langQuest;
    public Label? langDaily;
    public Label? langStory;

    /// <summary>The back button that takes the place of the player's badge on the top bar while the list is open.</summary>
    public Node? btnBackOnTop;
    public Node? profileOnTop;

    public List<QuestCell> _progressionQuestCells = [];
    public List<QuestCell> _dailyQuestCells = [];
    public bool _isInited;
    public int _currentNotification;
    public int _progressNotifi;
    public int _dailyNotifi;

    /// <summary>The quests whose cells are still to be made, each with the list that it goes in.</summary>
    readonly Queue<(QuestModel Quest, Node Content, List<QuestCell> Cells)> unmade = new();
    bool begun;

    protected override void OnCreated()
    {
        if (Instance != null)
        {
            Node.Destroy();
            return;
        }
        Shared<QuestPanel>.Value = this;
        PlayerEvents.Instance.QuestProgressed += UpdateNewClaimable;
        BackLayers.Add(HideIfShown);
    }

    protected override void OnStarted()
    {
        _btnClose?.Get<Pressable>()?.Clicked += Hide;
        Run(InitOverFrames());
    }

    /// <summary>
    /// The cells are made a few a frame from the frame after the home screen wakes, which holds enough already; the
    /// list shown sooner makes the rest at once.
    /// </summary>
    IEnumerator<Wait> InitOverFrames()
    {
        Begin();
        while (!_isInited)
        {
            yield return Wait.Frame;
            for (int made = 0; made < CellsMadeInAFrame && MakeNext(); made++) { }
            if (unmade.Count == 0)
                Finish();
        }
    }

    protected override void OnDestroyed()
    {
        PlayerEvents.Instance.QuestProgressed -= UpdateNewClaimable;
        BackLayers.Remove(HideIfShown);
    }

    /// <summary>The back key closes the list when it is open.</summary>
    bool HideIfShown()
    {
        if (!_body.IsActive)
            return false;

        Hide();
        return true;
    }

    public void Show()
    {
        _body.SetActive(true);
        _body.LocalScale = Vector2.One;
        if (_isInited)
        {
            UpdateData();
            GetClaimableTotal();
            UpdateNotificationsBadge();
        }
        else
            Init();
        LoadLanguage();
        if (btnBackOnTop is { ActiveSelf: false })
            SwapTop(btnBackOnTop, profileOnTop);
    }

    public void Hide()
    {
        _body.SetActive(false);
        if (btnBackOnTop is { ActiveSelf: true })
            SwapTop(profileOnTop, btnBackOnTop);
    }

    /// <summary>One grows in where the other shrinks away.</summary>
    static void SwapTop(Node? coming, Node? going)
    {
        foreach (var node in new[] { coming, going }.OfType<Node>())
        {
            node.CancelTweens();
            node.SetActive(true);
        }
        if (coming != null)
        {
            coming.LocalScale = Vector2.Zero;
            coming.TweenScale(1, SwapSeconds);
        }
        going?.TweenScale(0, SwapSeconds).Then(() => going.SetActive(false));
    }

    public void Init()
    {
        if (_isInited)
            return;

        Begin();
        while (MakeNext()) { }
        Finish();
    }

    void Begin()
    {
        if (begun)
            return;

        begun = true;
        Container(_progressionQuestContent).SetActive(true);
        Container(_dailyQuestContent).SetActive(false);
        _progressionQuestCells.Clear();
        _dailyQuestCells.Clear();
        var data = GameDataManager.GetInstance();
        foreach (var quest in data.GetListQuestModel().listQuestModel)
            unmade.Enqueue((quest, _progressionQuestContent, _progressionQuestCells));
        foreach (var quest in data.GetListDailyQuestModel().listQuestModel)
            unmade.Enqueue((quest, _dailyQuestContent, _dailyQuestCells));
    }

    /// <summary>Makes the next quest's cell; false once all are made.</summary>
    bool MakeNext()
    {
        if (!unmade.TryDequeue(out var next))
            return false;

        var cell = _questCellTemplate.Create(next.Content);
        cell.Node.Name = next.Quest.name;
        cell.Node.LocalScale = Vector2.One;
        cell.Init(next.Quest);
        cell.Node.SetActive(true);
        next.Cells.Add(cell);
        return true;
    }

    void Finish()
    {
        GetClaimableTotal();
        UpdateNotificationsBadge();
        _isInited = true;
    }

    public void UpdateData()
    {
        foreach (var cell in _progressionQuestCells.Concat(_dailyQuestCells).ToList())
            cell.UpdateData();
    }

    public void GetClaimableTotal()
    {
        _progressNotifi = _progressionQuestCells.Count(Claimable);
        _dailyNotifi = _dailyQuestCells.Count(Claimable);
        _currentNotification = _progressNotifi + _dailyNotifi;
    }

    /// <summary>The cells of that type look again; the badges count the cells, so they never drift from them.</summary>
    public void UpdateNewClaimable(QuestType type)
    {
        Recheck(_progressionQuestCells, type);
        Recheck(_dailyQuestCells, type);
        GetClaimableTotal();
        UpdateNotificationsBadge();
    }

    public void RemoveNotification(int count, int daily, int progress)
    {
        _dailyNotifi = Math.Max(0, _dailyNotifi - daily);
        _progressNotifi = Math.Max(0, _progressNotifi - progress);
        _currentNotification = count >= _currentNotification ? 0 : _currentNotification - count;
        UpdateNotificationsBadge();
    }

    public void UpdateNotifications(bool updateFromData)
    {
        if (updateFromData)
            GetClaimableTotal();
        UpdateNotificationsBadge();
    }

    public void UpdateNotificationsBadge()
    {
        _btnDaily?.SetActive(_currentNotification > 0);
        foreach (var label in _txtDailyNotification)
            Count(label, _currentNotification);
        foreach (var label in _lblDailyQuestNotification ?? [])
            Count(label, _dailyNotifi);
        if (_lblProgressQuestNotification != null)
            Count(_lblProgressQuestNotification, _progressNotifi);
    }

    /// <summary>Every daily quest but the one that asks for all the others is finished.</summary>
    public bool CheckAllDailyIsCompleted() =>
        _dailyQuestCells.Where(cell => !cell.IsTheLastDailyQuest()).All(cell => cell.CheckIsDone());

    public void OnToggleStoryChanged()
    {
        Container(_progressionQuestContent).SetActive(true);
        Container(_dailyQuestContent).SetActive(false);
        Services.Analytics.Log("show_progress_quest");
    }

    public void OnToggleDailyChanged()
    {
        Container(_progressionQuestContent).SetActive(false);
        Container(_dailyQuestContent).SetActive(true);
        Services.Analytics.Log("show_daily_quest");
    }

    public void LoadLanguage()
    {
        langQuest?.Text = Lang.Capitals("quest");
        langDaily?.Text = Lang.Capitals("daily");
        langStory?.Text = Lang.Capitals("story");
    }

    /// <summary>The order is the cells' own: claimable first, finished last.</summary>
    public void SortQuestList() { }

    static void Recheck(List<QuestCell> cells, QuestType type)
    {
        foreach (var cell in cells.ToList())
        {
            if (cell.GetCurrentChildQuest()?.questType == type && !cell._canClaim)
                cell.CheckClaimable(updateData: true);
        }
    }

    static bool Claimable(QuestCell cell) => cell._canClaim && cell._updatedData && !cell._questIsDone;

    static Node Container(Node content) => content.Parent!.Parent!;

    static void Count(Label label, int count)
    {
        label.Text = count.ToString(CultureInfo.InvariantCulture);
        label.Node.Parent?.SetActive(count > 0);
    }
}
