/*
 * Fills one level button from the saved level, the stage row and the player's record. UpdateData
 * does the work once and then refuses until UpdadeDataWithZone clears its flag; it settles whether
 * the level is open, then passes the star count to UpdateStars, which decides through ShowCurrent
 * whether to mark the level. A press looks up the level's base data and hands it with the save to
 * the shell's raid level popup.
 */
namespace Quintar.Game.Shell.Maps;

/// <summary>One level's button on a zone map: open or shut, its stars, and a mark on the level to play next.</summary>
public sealed class MapLevel : Behaviour
{
    const float PulseSeconds = 0.5f;
    static readonly Color OpenColor = Color.Bytes(45, 235, 255);
    static readonly Color ClosedColor = Color.Bytes(197, 208, 235);
    static readonly Color PulseColor = Color.Bytes(121, 21, 21);

    public int _zone = 1;
    public int _level = 1;
    public Pressable _button = null!;
    public Image _imgBG = null!;
    public Image[] _imgStars = [];
    public Label _txtLevel = null!;
    public Sprite _spriteStarOn = "icons/star";
    public Sprite _spriteStarOff = "icons/star-empty";
    public MapLineUI? levelLine;
    public LevelSaveModel? _levelSaveInfo;
    /// <summary>
    /// Looked up on the first press and kept until the zone changes.
    /// </summary>
    public LevelModel? _levelBaseInfo;
    public GameStageDBModel? _levelUserDBInfo;
    public bool isUpdateData;
    public Node? levelSelect;
    public Node? levelUserUI;

    /// <summary>Bound once: a refill for another zone must not add a second handler.</summary>
    protected override void OnCreated() => _button.Clicked += OnClick;

    /// <summary>Forgets the level of the zone shown before, so that a press opens this zone's level.</summary>
    public void UpdadeDataWithZone(int zoneID)
    {
        // Without this UpdateData would return at once and the button would go on showing the old
        // zone.
        isUpdateData = false;
        _zone = zoneID;
        _levelBaseInfo = null;
        UpdateData();
    }

    public void UpdateData()
    {
        if (isUpdateData)
            return;

        // ShowCurrent's colour pulse loops without end, so it must stop before the colours set
        // below can hold.
        _imgBG.Node.CancelTweens();
        _imgBG.Color = Color.White;
        isUpdateData = true;
        _levelSaveInfo = GameDataManager.GetInstance()._listLevelSave.GetLevel(_zone, _level);
        var stages = GameStageManager.GetInstance();
        var row = _levelUserDBInfo = stages.GetGameStage(_zone, _level);
        _txtLevel.Text = $"{LevelModel.NumberOf(_zone, _level)}";

        var record = PlayerState.Record;
        // Drawing the map can write to the save here. With the player in zone 3, a zone 2 level
        // without stars is given three; left at zero it would count as open and unplayed, and be
        // marked as the level to play next.
        if (_zone < record.zoneID && row.numbStar == 0)
        {
            row.numbStar = 3;
            stages.SaveGameStage(row);
        }

        // For a player in zone 2 with stageID 3, level 4 is open and level 5 shut; a level without
        // a save entry is shut as well.
        bool open = MapRules.IsStageOpen(_zone, _level) && _levelSaveInfo != null;
        // Set before UpdateStars, because ShowCurrent may replace this colour with the glow.
        _imgBG.Color = open ? OpenColor : ClosedColor;
        levelLine?.SetLineState(open && row.numbStar > 0);
        _button.Interactable = open;
        if (open)
            UpdateStars(row.numbStar);
        else
        {
            HideAllStars();
            ShowCurrent(false);
        }
    }

    public void UpdateStars(int amount)
    {
        // An amount of 2 lights indexes 0 and 1 and leaves the rest empty; enabling brings back
        // stars that HideAllStars hid.
        foreach (var (index, star) in _imgStars.Index())
        {
            star.Sprite = index < amount ? _spriteStarOn : _spriteStarOff;
            star.Enabled = true;
        }

        ShowCurrent(MapRules.IsCurrentLevel(_zone, _level, amount));
    }

    public void HideAllStars()
    {
        foreach (var star in _imgStars)
            star.Enabled = false;
    }

    public void OnClick()
    {
        if (!_button.Interactable || _levelSaveInfo == null)
            return;

        // A failed lookup leaves this null, so the next press tries again.
        _levelBaseInfo ??= MapManager.GetInstance().GetLevel(_levelSaveInfo);
        if (_levelBaseInfo == null)
            return;

        MainController.GetInstance().ShowPopupRaidLevel(_levelBaseInfo, _levelSaveInfo);
        Prefs.SetInt("ShowMapTutorial", 0);
    }

    /// <summary>The level to play next glows red and carries the player's badge.</summary>
    void ShowCurrent(bool current)
    {
        if (!current)
        {
            levelUserUI?.SetActive(false);
            return;
        }

        _imgBG.Color = Palette.Danger;
        _imgBG.TweenColor(PulseColor, PulseSeconds).Looped(backAndForth: true);
        // Without a fight tab the glow still runs, only without effect or badge. Both nodes are
        // made once and reused.
        var fight = SingletonClass<FightTabController>.Instance;
        if (levelSelect == null && fight?.levelSelectFx is { } effect)
            levelSelect = Placed(effect);
        if (levelUserUI == null && fight?.levelUserUI is { } badge)
            levelUserUI = Placed(badge);
        levelUserUI?.SetActive(true);
    }

    Node Placed(Template template)
    {
        var placed = template.Create(Node);
        placed.LocalScale = Vector2.One;
        return placed;
    }
}
