/*
 * Places the map's scroll at the player's next stage once, on start, and separately runs a lesson
 * that points a looping hand at that stage. Both read the player's record and use stageID as a
 * zero-based index, which works because it counts the stages already cleared.
 */
namespace Quintar.Game.Shell.Maps;

/// <summary>The stage map: one picture per zone stacked upward, opened at the player's stage, with the first lessons' hands.</summary>
public sealed class MapController : Behaviour
{
    const float LessonDelay = 0.5f;
    const float HandDelay = 1;
    const float HandScale = 0.7f;
    const float HandSeconds = 0.3f;

    public List<Node> listStageMap = [];
    public List<Node> listHandTutorial = [];
    public ScrollList scrollRect = null!;
    public Node contentPanel = null!;
    public GameTabbar? gameTabbar;

    protected override void OnStarted()
    {
        var record = PlayerState.Record;
        // With fewer pictures than the player's zone number, the index below would be out of
        // range, so the scroll stays put.
        if (listStageMap.Count < record.zoneID)
            return;

        var spots = listStageMap[record.zoneID - 1].Children;
        // With stageID 3 this picks index 3, the fourth spot; at 10 nothing comes next, so the
        // last spot, index 9, is used.
        if (spots.ElementAtOrDefault(record.stageID == 10 ? 9 : record.stageID) is { } spot)
            SnapTo(spot);
    }

    public void SnapTo(Node target) => scrollRect.Reveal(target, atOnce: true);

    public IEnumerator<Wait> ShowTutorial()
    {
        yield return Wait.Seconds(LessonDelay);
        var record = PlayerState.Record;
        if (record.zoneID != 1 || record.stageID > 4 || record.Tutorial > 8)
            yield break;

        HideAllTutorial();
        if (listHandTutorial.ElementAtOrDefault(record.stageID) is { } hand)
        {
            hand.SetActive(true);
            hand.TweenScale(HandScale, HandSeconds).Delayed(HandDelay).Looped(backAndForth: true);
        }
        gameTabbar?.canChangeTab = false;
        scrollRect.Enabled = false;
    }

    public void HideAllTutorial()
    {
        foreach (var hand in listHandTutorial)
            hand.SetActive(false);
    }

    public void ReloadTutorial() { }
}
