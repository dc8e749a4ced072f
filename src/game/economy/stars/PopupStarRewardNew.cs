namespace Quintar.Game.Economy.Stars;

/// <summary>Every star step, the last on top, with the list brought to the next one to claim whenever it is shown.</summary>
public sealed class PopupStarRewardNew : Behaviour
{
    const float SnapDelay = 0.25f;

    /// <summary>A cell and the gap under it.</summary>
    public const float CellHeight = 236;

    public Label? lblHeader;
    public List<StarRewadCellUI> listCells = [];
    public ScrollList? content;
    public StarRewardUI? homeStarRewardUI;
    public Func<StarRewadCellUI>? makeCell;

    protected override void OnEnabled()
    {
        StarRewardManager.GetInstance();
        SetHeader();
        Fill();
        Run(Snap());
    }

    public void ReloadData()
    {
        homeStarRewardUI.OrNull()?.ReloadData();
        SetHeader();
    }

    public void SetBonusStatUI(StarRewardUI? widget) => homeStarRewardUI = widget;

    void SetHeader() => lblHeader?.Text = StarSteps.Header;

    void Fill()
    {
        var steps = StarSteps.All;
        for (int i = 0; i < steps.Count; i++)
        {
            if (i >= listCells.Count && makeCell?.Invoke() is { } made)
                listCells.Add(made);
            if (i >= listCells.Count)
                break;

            var cell = listCells[i];
            cell.popupStarReward = this;
            cell.SetStarRewardData(steps[i]);
            cell.Node.Index = 0;
        }
    }

    IEnumerator<Wait> Snap()
    {
        yield return Wait.Seconds(SnapDelay);
        int current = StarRewardManager.GetInstance().GetCurrentStarReward();
        // The last step is on top, so the current one lies that many cells from the end; it is shown second from the top.
        if (content != null)
            content.Offset = (StarSteps.All.Count - 2 - current) * CellHeight;
    }
}
