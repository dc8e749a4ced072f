/*
 * Fills the list calendar from the gift data and runs its claim. LoadListItem pairs the grid's
 * children with the days by position, and ClaimAction passes the claim to the cell of the current
 * loginDay. That cell grants and saves, then comes back through the shared instance to
 * ShowBonusItem for the animation, which ends by closing the popup.
 */
namespace Quintar.Game.Economy.Gifts;

/// <summary>The list calendar: thirty days of gifts from the data, one a day, then round again.</summary>
public sealed class DailyGiftController : Behaviour
{
    public const string PendingKey = "DailyGiftLogin";
    const float GrowSeconds = 0.5f;
    const float HoldSeconds = 1;
    const float FlySeconds = 0.4f;

    public ListDailyGiftModel listDailyGiftSave = new();
    public Node? listItemUIObj;
    public DailyBonusItemUI? bonusItemObj;
    public Node? boxPos;
    public ButtonView? btnClaim;

    public static DailyGiftController? instance => Shared<DailyGiftController>.Value;

    /// <summary>
    /// Lets a day cell, which holds no reference to its calendar, reach ShowBonusItem.
    /// </summary>
    protected override void OnCreated() => Shared<DailyGiftController>.Value = this;

    protected override void OnStarted()
    {
        listDailyGiftSave = DataFiles.DailyGift.Load<ListDailyGiftModel>() ?? new();
        LoadListItem();
        btnClaim?.Interactable = Prefs.GetInt(PendingKey) == 1;
    }

    /// <summary>
    /// Gathered afresh on each read, in child order, so the grid must hold its day cells in
    /// calendar order.
    /// </summary>
    IReadOnlyList<DailyBonusItemUI> Cells =>
        listItemUIObj?.Children.Select(child => child.Get<DailyBonusItemUI>()).OfType<DailyBonusItemUI>().ToList()
        ?? [];

    public void LoadListItem()
    {
        var days = listDailyGiftSave.listDailyBonusModel;
        var cells = Cells;
        for (int i = 0; i < cells.Count; i++)
        {
            // A cell past the end of the data, or whose day has no gift, is hidden. Only a day's
            // first gift is used.
            bool shown = i < days.Count && days[i].listBonusItem.Count > 0;
            cells[i].Node.SetActive(shown);
            if (shown)
                cells[i].SetDailyBonusItem(days[i].listBonusItem[0], i + 1);
        }
    }

    public void ClaimAction()
    {
        // loginDay counts from 1 and the cells from 0.
        int index = PlayerState.Record.loginDay - 1;
        if (index >= 0 && index < Cells.Count)
            Cells[index].CollectDailyGift();
        btnClaim?.Interactable = false;
    }

    /// <summary>The collected gift grows in the middle, then flies to the box.</summary>
    public void ShowBonusItem(BonusItems reward, Node from)
    {
        if (bonusItemObj is not { } flyer)
        {
            GamePopupController.GetInstance()?.ClosePopup();
            return;
        }

        var node = flyer.Node;
        node.SetActive(true);
        node.LocalScale = Vector2.One;
        node.Position = from.Position;
        // Day 0 is no calendar day; the call is made for the gift's picture and amount.
        flyer.SetDailyBonusItem(reward, 0);
        node.TweenScale(2, GrowSeconds);
        // Growing takes 0.5 seconds, the hold 1 and the flight 0.4, so the popup closes after
        // about 1.9 seconds.
        node.TweenMove(Node.Position, GrowSeconds)
            .Then(() => After(HoldSeconds, () =>
                {
                    node.TweenScale(0, FlySeconds);
                    node.TweenMove(boxPos?.Position ?? Node.Position, FlySeconds)
                        .Then(() => GamePopupController.GetInstance()?.ClosePopup());
                }));
    }
}
