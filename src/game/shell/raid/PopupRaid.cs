namespace Quintar.Game.Shell.Raid;

/// <summary>
/// The rewards of a quick replay of a cleared level, revealed one by one. It only presents what it is given: granting,
/// and what a sweep costs, belong to whoever shows it.
/// </summary>
public sealed class PopupRaid : Behaviour
{
    const float RevealGap = 0.5f;
    const float HideAfter = 1;

    public PopupAnimator? _anim;

    /// <summary>Before the first reward is revealed.</summary>
    public float _burningDuration = 4;

    public Node _rewardGrid = null!;
    public Template _cellTemplate = null!;
    public List<RaidRewardCell> _rewardCells = [];
    public List<RaidRewardCell> _rewardGridChilds = [];
    public RaidRewardShower _raidRewardPresenter = null!;
    public bool _isDone = true;

    protected override void OnCreated() => _anim = Node.Get<PopupAnimator>();

    public void Show(List<BonusRecipe> recipes, List<BonusMaterial> materials, int coin, int gem)
    {
        _isDone = false;
        ResetAllCell();
        _rewardGridChilds.Clear();
        if (coin > 0)
            Place(cell => cell.SetData(isGem: false, coin));
        if (gem > 0)
            Place(cell => cell.SetData(isGem: true, gem));
        foreach (var recipe in recipes)
            Place(cell => cell.SetData(recipe));
        foreach (var material in materials)
            Place(cell => cell.SetData(material));

        // Cells left over stay in the grid, hidden, but leave the pool.
        _rewardCells.RemoveAll(cell => !cell.Node.ActiveSelf);
        Show(true);
        Run(Present());
    }

    public void Show(bool show)
    {
        if (Node.ActiveSelf != show)
            Node.SetActive(show);
    }

    public void ResetAllCell()
    {
        foreach (var cell in _rewardCells)
            cell.Reset();
    }

    void Place(Action<RaidRewardCell> fill)
    {
        var cell = _rewardCells.Find(pooled => !pooled.IsUsed());
        if (cell == null)
        {
            cell = _cellTemplate.Create(_rewardGrid).Need<RaidRewardCell>();
            _rewardCells.Add(cell);
        }

        fill(cell);
        cell.Node.BringToFront();
        _rewardGridChilds.Add(cell);
        cell.ShowAllUI(false);
        cell.Show(true);
    }

    IEnumerator<Wait> Present()
    {
        yield return Wait.Seconds(_burningDuration);
        foreach (var cell in _rewardGridChilds)
        {
            _raidRewardPresenter.ShowReward(cell);
            yield return Wait.Until(() => !_raidRewardPresenter.IsBusy());
            yield return Wait.Seconds(RevealGap);
            cell.ShowAllUI(true);
        }

        _isDone = true;
        yield return Wait.Seconds(HideAfter);
        Show(false);
    }
}
