using System.Globalization;

namespace Quintar.Game.Quests.Events;

/// <summary>The home screen's event button: it draws or refreshes the day's goals, and counts what can be claimed.</summary>
public sealed class EventButtonUI : Behaviour
{
    const int UnlockAfterLevel = 9;

    public Label lblNotifi = null!;
    public Node iconLock = null!;

    protected override void OnStarted()
    {
        DailyEventManager.GetInstance().CheckDailyEvent();
        var record = PlayerState.Record;
        iconLock.SetActive(GameStageManager.LevelNumber(record.zoneID, record.stageID) <= UnlockAfterLevel);
    }

    protected override void OnUpdate()
    {
        int count = DailyEventManager.GetInstance().totalNotifi;
        var badge = lblNotifi.Node.Parent!;
        if (count > 0)
            lblNotifi.Text = count.ToString(CultureInfo.InvariantCulture);
        badge.SetActive(count > 0);
    }
}
