using System.Globalization;

namespace Quintar.Game.Quests.Events;

/// <summary>The goals of one kind, under a header that folds them away.</summary>
public sealed class EventTabUI : Behaviour
{
    public Node headerTab = null!;
    public Label lblNotifi = null!;
    public DailyEventType eventType;
    public List<EventCell> listEventCell = [];

    /// <summary>The body whose rows fold away.</summary>
    public Node body = null!;

    /// <summary>One row when unfolded.</summary>
    public int height = 310;

    public List<DailyEventModel> listDailyEventModel = [];
    public bool isShow = true;
    public int numbNotifi;

    protected override void OnEnabled()
    {
        numbNotifi = 0;
        listDailyEventModel = DailyEventManager.GetInstance().ListOf(eventType) ?? [];
        bool any = listDailyEventModel.Count > 0;
        // The tab itself stays awake, so that a later day with goals of its kind finds it.
        body.SetActive(any && isShow);
        headerTab.SetActive(any);
        if (!any)
            return;

        for (int j = 0; j < listEventCell.Count; j++)
        {
            var cell = listEventCell[j];
            bool shown = j < listDailyEventModel.Count;
            cell.Node.SetActive(shown);
            if (!shown)
                continue;
            cell.SetEventData(listDailyEventModel[j]);
            if (listDailyEventModel[j].eventDBModel.eventStatus == 1)
                numbNotifi++;
        }
        ShowBadge();
    }

    public void ShowOrHideTab()
    {
        isShow = !isShow;
        body.SetActive(isShow);
    }

    public void UpgradeNotifi(int _count)
    {
        numbNotifi += _count;
        ShowBadge();
    }

    void ShowBadge()
    {
        lblNotifi.Text = numbNotifi.ToString(CultureInfo.InvariantCulture);
        lblNotifi.Node.Parent?.SetActive(numbNotifi > 0);
    }
}
