namespace Quintar.Game.Shell.Maps;

/// <summary>
/// The world map: a sideways list of zone cards that comes to rest with one card in the middle, drawn largest. It
/// reopens on the zone last looked at.
/// </summary>
public sealed class MapListUI : Behaviour
{
    const float JumpDelay = 0.4f;
    const float SmallestCard = 0.7f;

    public ScrollList _worldScroll = null!;
    public List<MapSelectorCell> mapCell = [];
    public bool _isScrollMoving;

    float lastOffset = float.NaN;

    /// <summary>Until the jump to the last zone, a settling list must not overwrite it.</summary>
    bool jumped;

    protected override void OnCreated()
    {
        _worldScroll.Snaps = true;
        _worldScroll.Scrolled += OnScollItemChange;
        _worldScroll.PageChanged += _ => OnScollStartMovement();
    }

    /// <summary>On a timer, which the tab's first switching on and off does not stop.</summary>
    protected override void OnStarted() => Schedule(nameof(GotoLastMap), JumpDelay, GotoLastMap);

    public void GotoLastMap()
    {
        int zone = GameStageManager.GetInstance().curZonePlay;
        _worldScroll.GoToPage(zone < 2 ? 0 : zone - 1, atOnce: true);
        UpdateCellScale();
        jumped = true;
    }

    /// <summary>The card of the zone on show, in the middle of the list.</summary>
    public MapSelectorCell? Centred => mapCell.ElementAtOrDefault(_worldScroll.Page);

    /// <summary>The same as pressing the card in the middle.</summary>
    public void PlayCentred() => Centred?.Select();

    public void UpdateCellScale()
    {
        float half = _worldScroll.Node.Box.Size.X / 2;
        foreach (var cell in mapCell)
        {
            float away = MathF.Abs(_worldScroll.Node.ToLocal(cell.Node.Point).X);
            float scale = half <= 0 ? 1 : float.Lerp(1, SmallestCard, Scalar.Clamp01(away / half));
            cell.SetScale(scale);
        }
    }

    public void OnScollStartMovement() => _isScrollMoving = true;

    public void OnScollItemChange()
    {
        _isScrollMoving = true;
        UpdateCellScale();
    }

    public void OnScollItemFoundToSnap() { }

    public void OnScollSnappedToItem()
    {
        UpdateCellScale();
        _isScrollMoving = false;
        GameStageManager.GetInstance().curZonePlay = _worldScroll.Page + 1;
    }

    /// <summary>The list has come to rest when it stops moving and nobody holds it.</summary>
    protected override void OnUpdate()
    {
        if (!_isScrollMoving || !jumped)
            return;

        float offset = _worldScroll.Offset;
        if (offset == lastOffset && !_worldScroll.IsDragging)
            OnScollSnappedToItem();
        lastOffset = offset;
    }
}
