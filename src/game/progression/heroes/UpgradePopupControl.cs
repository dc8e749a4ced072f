namespace Quintar.Game.Progression.Heroes;

/// <summary>
/// The one place to raise skills, the castle and allies, opened from the Heroes tab. It is not the home screen's
/// popup, so fitting an item does not close it; the back key closes its item and skill panels first, then it.
/// </summary>
public sealed class UpgradePopupControl : Behaviour
{
    const int CastleTab = 2;

    public PopupItemsController items = null!;
    public Node itemPanel = null!;
    public SkillDetailUI? skillDetail;
    public ListItemUIController? itemList;

    /// <summary>Heroes, allies, castle.</summary>
    public TabsView? tabs;

    /// <summary>Panels open over the popup, newest last; the back key closes them in turn.</summary>
    public readonly List<Node> closables = [];

    readonly Func<bool> back;

    public UpgradePopupControl() => back = CloseTop;

    public static UpgradePopupControl? instance => Shared<UpgradePopupControl>.Value;

    protected override void OnCreated() => Shared<UpgradePopupControl>.Value = this;

    protected override void OnEnabled() => BackLayers.Add(back);

    protected override void OnDisabled()
    {
        BackLayers.Remove(back);
        CloseItemPanels();
    }

    protected override void OnDestroyed()
    {
        if (instance == this)
            Shared<UpgradePopupControl>.Value = null;
    }

    public void Show()
    {
        Node.SetActive(true);
        Node.BringToFront();
    }

    public void Close() => Node.SetActive(false);

    public void ShowTabCastle() => tabs?.Selected = CastleTab;

    public void Opened(Node panel)
    {
        closables.Remove(panel);
        closables.Add(panel);
    }

    /// <summary>An item of the list, or the one a slot holds, in the item panel.</summary>
    public void ShowItem(ItemModel? item, bool worn)
    {
        if (item == null)
            return;

        itemPanel.SetActive(true);
        Opened(itemPanel);
        if (worn)
            items.showItemEquipDetail(item);
        else
            items.showItemDetail(item);
    }

    public void CloseItemPanels()
    {
        itemPanel.SetActive(false);
        closables.Remove(itemPanel);
    }

    /// <summary>True when the popup was up and something of it closed.</summary>
    bool CloseTop()
    {
        if (!Node.IsActive)
            return false;

        closables.RemoveAll(panel => !panel.Exists() || !panel.IsActive);
        if (closables.Count == 0)
        {
            Close();
            return true;
        }

        var top = closables[^1];
        closables.RemoveAt(closables.Count - 1);
        top.SetActive(false);
        return true;
    }
}
