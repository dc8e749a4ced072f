using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.Rewards;

// The timed reveal. What it shows was granted as the claim came in, in the change that marked it taken, so a kill or
// an early way out costs the player nothing.
public sealed partial class ClaimBonusItemUI
{
    /// <summary>One reward on its way: shown in a cell, then flown to its slot.</summary>
    /// <param name="Cell">Absent for a reward beyond the popup's cells or slots, which is only counted.</param>
    sealed record Step(BonusItemUI? Cell, int Slot, Action Show);

    /// <summary>A claim that comes while another is being revealed stops that show.</summary>
    void Begin()
    {
        pending.Clear();
        flying = null;
        StopRoutines();
        btnBack.SetActive(false);
        hurryArea?.SetActive(true);
        lblMore.Text = "";
        foreach (var cell in Cells)
        {
            cell.Node.CancelTweens();
            cell.Node.SetActive(false);
        }
        foreach (var slot in itemPos)
            slot.SetActive(false);
    }

    IEnumerable<BonusItemUI> Cells =>
        listItemBonus
            .Append(itemBonusCoins)
            .Append(itemBonusGem)
            .Append(itemBonusReSearchSkill)
            .Concat(itemBonusReSearchPoint == null ? [] : [itemBonusReSearchPoint]);

    /// <summary>Grants the reward now, and leaves it to the reveal to show.</summary>
    void Add(BonusItemUI? cell, int slot, Action show, Action? grant = null)
    {
        grant?.Invoke();
        bool fits = cell != null && slot < itemPos.Count;
        if (fits)
            itemPos[slot].SetActive(true);
        pending.Enqueue(new(fits ? cell : null, slot, show));
    }

    void AddReward(BonusItems reward, int cell, int slot, bool grant = true)
    {
        var view = cell < listItemBonus.Count ? listItemBonus[cell] : null;
        Add(view, slot, () => view?.SetBonusItemModel(reward), grant ? () => RewardGrant.Grant(reward) : null);
    }

    void AddLine(LevelBonusItemModel line, int cell, int slot)
    {
        var view = cell < listItemBonus.Count ? listItemBonus[cell] : null;
        Add(view, slot, () => view?.SetBonusItemModel(line), grant: () => RewardGrant.Grant(line));
    }

    void AddCurrency(BonusItemUI cell, int slot, BonusItemType kind, int amount, Action<int> show) =>
        Add(cell, slot, () => show(amount), grant: () => RewardGrant.GrantMoney(kind, amount));

    IEnumerator<Wait> Reveal()
    {
        yield return Wait.Seconds(FirstWait);
        while (pending.TryPeek(out var step) && step.Cell is { } cell)
        {
            pending.Dequeue();
            flying = step;
            RevealIn(cell);
            step.Show();
            yield return Wait.Seconds(Beat);

            FlyTo(cell, itemPos[step.Slot], FlightSeconds);
            flying = null;
        }

        ShowWhatDidNotFit();
        yield return Wait.Seconds(Beat);
        ShowCollect();
    }

    /// <summary>A tap while the rewards come in: each goes straight to its slot, and Collect shows at once.</summary>
    public void Hurry()
    {
        if (btnBack.ActiveSelf)
            return;

        StopRoutines();
        if (flying is { Cell: { } shown } caught)
            FlyTo(shown, itemPos[caught.Slot], HurriedFlight);
        flying = null;
        while (pending.TryPeek(out var step) && step.Cell is { } cell)
        {
            pending.Dequeue();
            cell.Node.CancelTweens();
            cell.Node.SetActive(true);
            step.Show();
            FlyTo(cell, itemPos[step.Slot], HurriedFlight);
        }

        ShowWhatDidNotFit();
        ShowCollect();
    }

    void ShowCollect()
    {
        hurryArea?.SetActive(false);
        btnBack.SetActive(true);
    }

    /// <summary>Rewards beyond the last cell or slot are counted beneath the reveal as it ends.</summary>
    void ShowWhatDidNotFit()
    {
        int unseen = pending.Count;
        pending.Clear();
        if (unseen == 0)
            return;

        lblMore.Text = Lang.Format("claim_more", unseen);
    }

    static void RevealIn(BonusItemUI cell)
    {
        var node = cell.Node;
        node.CancelTweens();
        node.LocalPosition = default;
        node.SetActive(true);
        node.LocalScale = new Vector2(0.2f);
        node.TweenScale(RevealScale, 0.35f).Eased(Ease.OutBack);
    }

    static void FlyTo(BonusItemUI cell, Node slot, float seconds)
    {
        cell.Node.CancelTweens();
        cell.Node.TweenMove(slot.Position, seconds).Eased(Ease.OutQuad);
        cell.Node.TweenScale(1, seconds);
    }
}
