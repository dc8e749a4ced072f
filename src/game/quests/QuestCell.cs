/*
 * Shows one quest as a cell and keeps the flags that QuestPanel counts its badges from. Init
 * stores the quest and calls UpdateData, which looks for the first unclaimed step, then fills in
 * the text, rewards, dots and button for it. The other methods read _quest unchecked, so Init has
 * to come first with a quest that is not null.
 */
using Quintar.Game.Quests.Cells;

namespace Quintar.Game.Quests;

/// <summary>One quest in the panel: its current step's text, dots and rewards, and the button that claims or goes.</summary>
public sealed partial class QuestCell : Behaviour
{
    public Label? _txtTitle;
    public Label? _txtContent;
    public QuestProgressionGroup _progressionGroup = null!;
    public RewardGroup _rewardGroup = null!;
    public ButtonView _btnClaim = null!;
    public Label _txtClaimButton = null!;
    public Tone _spriteDone = Tone.Off;
    public Tone _spriteClaimable = Tone.Go;
    public Tone _spriteNavigation = Tone.Info;

    public QuestModel _quest = null!;
    public QuestTypeModel? _currentQuest;
    public bool _updatedData;
    public bool _questIsDone;
    public bool _canClaim;
    public float _currentProgression;

    Action? _buttonAction;

    bool IsDaily => _quest.SequenceType == QuestSequenceType.Daily;

    /// <summary>
    /// Subscribed once; SetButton swaps _buttonAction instead, so redraws never pile up handlers.
    /// </summary>
    protected override void OnCreated() => _btnClaim.Clicked += () => _buttonAction?.Invoke();

    public void Init(QuestModel? quest)
    {
        if (quest == null)
            return;

        _quest = quest;
        _btnClaim.Interactable = false;
        UpdateData();
    }

    public void UpdateData()
    {
        // Stays false when the quest has no steps, and QuestPanel then leaves the cell out of its
        // counts.
        _updatedData = false;
        _txtTitle?.Text = Lang.Text($"quest_name{_quest.id}");
        _txtContent?.Text = _quest.description;
        var steps = _quest.listQuestType;
        if (steps.Count == 0)
            return;

        int total = steps.Count;
        // The first step not yet claimed, or -1 when all are. With three steps and one claimed
        // this is 1, so the dots get now = 2 of 3: one full, one filling, one empty.
        int current = steps.FindIndex(step =>
            !PlayerManager.GetInstance().CheckQuestClaimState(IsDaily, _quest.id, step.Id)
        );
        if (current >= 0)
        {
            UpdateCurrentProgressionContent(steps[current], claimed: false);
            _progressionGroup.UpdateProgression(current + 1, total, false, _currentProgression);
            _questIsDone = false;
        }
        else
        {
            _progressionGroup.UpdateProgression(total, total, true, 0);
            UpdateCurrentProgressionContent(steps[^1], claimed: true);
            _questIsDone = true;
            // Comes after the content update, which may have moved the cell to index 0, so that a
            // finished quest still ends up last.
            Node.BringToFront();
        }
        _updatedData = true;
    }

    public void UpdateCurrentProgressionContent(QuestTypeModel quest, bool claimed)
    {
        _currentQuest = quest;
        string text = Progress(quest);
        if (_canClaim)
            Node.Index = 0;
        _txtContent?.Text = text;
        UpdateRewardInfo(quest);
        SetButton(claimed);
    }

    public void UpdateRewardInfo(QuestTypeModel quest) => _rewardGroup.UpdateData(quest.RewardItems);

    public bool CheckUpdatedData() => _updatedData;

    public bool CheckIsDone() => _questIsDone;

    public QuestTypeModel? GetCurrentChildQuest() => _currentQuest;

    /// <summary>
    /// With false this is the answer of the last update; with true the whole cell is redrawn first.
    /// </summary>
    public bool CheckClaimable(bool updateData)
    {
        if (updateData)
            UpdateData();
        return _canClaim;
    }

    /// <summary>
    /// Reads the last step, so a daily quest needs at least one; a story quest stops at IsDaily.
    /// </summary>
    public bool IsTheLastDailyQuest() => IsDaily && _quest.listQuestType[^1].questType == QuestType.CompleteAllDaily;

    /// <summary>
    /// Claimed is tested before _canClaim, so a finished quest shows a dead button whatever the
    /// flag says.
    /// </summary>
    void SetButton(bool claimed)
    {
        _buttonAction = null;
        if (claimed)
            Label(_spriteDone, Lang.Text("quest_done"), null, interactable: false);
        else if (_canClaim)
            Label(_spriteClaimable, Lang.Text("claim"), ClaimReward);
        else
            Label(_spriteNavigation, Lang.Text("quest_go"), NavigateTo);
    }

    void Label(Tone look, string caption, Action? action, bool interactable = true)
    {
        _btnClaim.Tone = look;
        _txtClaimButton.Text = caption;
        _buttonAction = action;
        _btnClaim.Interactable = interactable;
    }
}
