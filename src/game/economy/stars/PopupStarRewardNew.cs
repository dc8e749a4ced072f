namespace Quintar.Game.Economy.Stars;

/// <summary>Every star step, the last on top, with the list brought to the next one to claim whenever it is shown.</summary>
public sealed class PopupStarRewardNew : Behaviour
{
    const float SnapDelay = 0.25f;
    const int CellsMadeInAFrame = 10;

    /// <summary>A cell and the gap under it.</summary>
    public const float CellHeight = 236;

    public Label? lblHeader;
    public List<StarRewadCellUI> listCells = [];
    public ScrollList? content;
    public StarRewardUI? homeStarRewardUI;
    public Func<StarRewadCellUI>? makeCell;

    protected override void OnEnabled()
    {
        var rows = StarRewardManager.GetInstance();
        // Every step's row is made on this one frame, so that no save holds some of them; the cells may come later.
        foreach (var step in StarSteps.All)
            rows.GetStarRewardDBModel(step.id);
        SetHeader();
        Run(Snap(Run(Fill())));
    }

    public void ReloadData()
    {
        homeStarRewardUI.OrNull()?.ReloadData();
        SetHeader();
    }

    public void SetBonusStatUI(StarRewardUI? widget) => homeStarRewardUI = widget;

    void SetHeader() => lblHeader?.Text = StarSteps.Header;

    /// <summary>The first time, the cells are made a few a frame: all of them at once would hold the frame that opens it.</summary>
    IEnumerator<Wait> Fill()
    {
        var steps = StarSteps.All;
        for (int i = 0; i < steps.Count; i++)
        {
            if (i >= listCells.Count && makeCell?.Invoke() is { } made)
            {
                listCells.Add(made);
                if (listCells.Count % CellsMadeInAFrame == 0)
                    yield return Wait.Frame;
            }
            if (i >= listCells.Count)
                break;

            var cell = listCells[i];
            cell.popupStarReward = this;
            cell.SetStarRewardData(steps[i]);
            cell.Node.Index = 0;
        }
    }

    IEnumerator<Wait> Snap(Routine filling)
    {
        yield return Wait.Seconds(SnapDelay);
        yield return Wait.For(filling);
        int current = StarRewardManager.GetInstance().GetCurrentStarReward();
        // The last step is on top, so the current one lies that many cells from the end; it is shown second from the top.
        if (content != null)
            content.Offset = (StarSteps.All.Count - 2 - current) * CellHeight;
    }
}
