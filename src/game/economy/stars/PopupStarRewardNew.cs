namespace Quintar.Game.Economy.Stars;

/// <summary>Every star step, the last on top, with the list brought to the next one to claim whenever it is shown.</summary>
public sealed class PopupStarRewardNew : Behaviour
{
    const float SnapDelay = 0.25f;
    const int CellsMadeInAFrame = 4;
    const int CellsFilledInAFrame = 20;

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

    /// <summary>
    /// The cells are made a few a frame the first time, and filled some at a frame each time: all of them at once would
    /// hold the frame that opens it past its turn.
    /// </summary>
    IEnumerator<Wait> Fill()
    {
        var steps = StarSteps.All;
        int made = 0;
        for (int i = 0; i < steps.Count; i++)
        {
            if (i >= listCells.Count && makeCell?.Invoke() is { } cell)
            {
                listCells.Add(cell);
                made++;
            }
            if (i >= listCells.Count)
                break;

            listCells[i].popupStarReward = this;
            listCells[i].SetStarRewardData(steps[i]);
            listCells[i].Node.Index = 0;
            if (made == CellsMadeInAFrame || (i + 1) % CellsFilledInAFrame == 0)
            {
                made = 0;
                yield return Wait.Frame;
            }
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
