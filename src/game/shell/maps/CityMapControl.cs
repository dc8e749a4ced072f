namespace Quintar.Game.Shell.Maps;

/// <summary>Pages of 30 levels, one city each; only the pages beside the one shown are kept awake.</summary>
public sealed class CityMapControl : Behaviour
{
    const int LevelsPerCity = 30;

    public ScrollList _horizontalScrollSnap = null!;
    public List<Node> listLevelCell = [];
    public PlayerDataModel? _myplayer;

    protected override void OnCreated()
    {
        _horizontalScrollSnap.Snaps = true;
        _horizontalScrollSnap.PageChanged += _ => OnPageChanged();
    }

    protected override void OnEnabled()
    {
        _myplayer = PlayerState.Record;
        int page = PageOf(PlayerManager.GetInstance().GetCurrentStageId());
        if (page > 0)
            _horizontalScrollSnap.GoToPage(page, atOnce: true);
        OnPageChangeEnded();
    }

    /// <summary>Levels 1 to 30 are page 0, 31 to 60 page 1; level 30 itself stays on page 0.</summary>
    public static int PageOf(int globalLevel) =>
        Math.Max(0, globalLevel / LevelsPerCity - (globalLevel % LevelsPerCity == 0 ? 1 : 0));

    public void OnPageChanged() => Wake(page => Math.Abs(page - _horizontalScrollSnap.Page) <= 1);

    public void OnPageChangeEnded() => Wake(page => page == _horizontalScrollSnap.Page);

    void Wake(Func<int, bool> awake)
    {
        foreach (var (page, content) in listLevelCell.Index())
            content.SetActive(awake(page));
    }
}
