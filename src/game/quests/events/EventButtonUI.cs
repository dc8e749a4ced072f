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
        // A new day's set is drawn when the player first opens the events, so that arriving home leaves the game's
        // chance as it was; a set already drawn is loaded and counted at once.
        if (!DailyEventManager.DrawPending)
            DailyEventManager.GetInstance().CheckDailyEvent();
        var record = PlayerState.Record;
        iconLock.SetActive(record.GetLevelNumber() <= UnlockAfterLevel);
    }

    /// <summary>Draws or refreshes the day's goals, then shows them.</summary>
    public void Open(Node panel)
    {
        var events = DailyEventManager.GetInstance();
        bool drawing = DailyEventManager.DrawPending;
        events.CheckDailyEvent();
        // A set drawn just now has no progress yet: read it before it is shown.
        if (drawing)
            events.CheckDailyEvent();
        panel.SetActive(true);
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
