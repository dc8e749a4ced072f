using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.Rewards;

// The timed reveal, and what a claim owes the player until it has run to the end.
public sealed partial class ClaimBonusItemUI
{
    /// <summary>One reward on its way: shown in a cell, then flown to its slot.</summary>
    /// <param name="Cell">Absent for a reward beyond the popup's cells or slots, which is granted unseen.</param>
    /// <param name="Show">Shows it, and for most kinds grants it.</param>
    /// <param name="Unseen">What granting it takes, when it is never shown.</param>
    /// <param name="Landed">What it grants once it has flown.</param>
    sealed record Step(BonusItemUI? Cell, int Slot, Action Show, Action? Unseen = null, Action? Landed = null);

    /// <summary>Grants whatever the claim under way has not yet granted, in order, without showing it.</summary>
    public void GrantTheRest()
    {
        if (flying is { } inFlight)
        {
            flying = null;
            inFlight.Landed?.Invoke();
        }

        while (pending.TryDequeue(out var step))
            (step.Unseen ?? step.Landed)?.Invoke();
    }

    /// <summary>A claim that comes while another is being revealed first pays out the other.</summary>
    void Begin()
    {
        GrantTheRest();
        StopRoutines();
        btnBack.SetActive(false);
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

    void Add(BonusItemUI? cell, int slot, Action show, Action? unseen = null, Action? landed = null)
    {
        bool fits = cell != null && slot < itemPos.Count;
        if (fits)
            itemPos[slot].SetActive(true);
        pending.Enqueue(new(fits ? cell : null, slot, show, unseen, landed));
    }

    void AddReward(BonusItems reward, int cell, int slot)
    {
        var view = cell < listItemBonus.Count ? listItemBonus[cell] : null;
        Add(view, slot, () => view?.SetBonusItemModel(reward), unseen: () => RewardGrant.Grant(reward));
    }

    void AddLine(LevelBonusItemModel line, int cell, int slot)
    {
        var view = cell < listItemBonus.Count ? listItemBonus[cell] : null;
        Add(view, slot, () => view?.SetBonusItemModel(line), unseen: () => RewardGrant.Grant(line));
    }

    void AddCurrency(BonusItemUI cell, int slot, BonusItemType kind, int amount, Action<int> show) =>
        Add(cell, slot, () => show(amount), landed: () => RewardGrant.GrantMoney(kind, amount));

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

            FlyTo(cell, itemPos[step.Slot]);
            flying = null;
            step.Landed?.Invoke();
        }

        ShowWhatDidNotFit();
        yield return Wait.Seconds(Beat);
        btnBack.SetActive(true);
    }

    /// <summary>Rewards beyond the last cell or slot are granted as the reveal ends, and counted beneath it.</summary>
    void ShowWhatDidNotFit()
    {
        int unseen = pending.Count;
        GrantTheRest();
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

    static void FlyTo(BonusItemUI cell, Node slot)
    {
        cell.Node.CancelTweens();
        cell.Node.TweenMove(slot.Position, FlightSeconds).Eased(Ease.OutQuad);
        cell.Node.TweenScale(1, FlightSeconds);
    }
}
