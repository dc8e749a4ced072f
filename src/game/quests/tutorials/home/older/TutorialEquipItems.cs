namespace Quintar.Game.Quests.Tutorials.Home.Older;

/// <summary>The older items lesson: at step 5 equip the first item of the list, at step 6 raise the worn weapon a level.</summary>
public sealed class TutorialEquipItems : OlderLesson
{
    const int EquipStep = 5;
    const int UpgradeStep = 6;

    public Node? handObj;
    public Node? handObj2;
    public Node? equipHand;
    public Node? upgradeHand;

    /// <summary>The heroes screen's weapon list, and the lesson's own cell over its first item.</summary>
    public ListItemUIController? listItemWeapon;
    public Node? itemUI;

    /// <summary>The weapon slot that the second hand points at.</summary>
    public Node? itemWeapon;
    public ButtonView? btnEquip;

    /// <summary>What the button that opens the item list does; the lesson presses it first.</summary>
    public Action? btnListItem;
    public Toggle? btnAllItems;

    protected override void Showing()
    {
        Hide(handObj, itemUI, handObj2);
        Node.BringToFront();
        btnListItem?.Invoke();
        btnAllItems?.IsOn = true;
    }

    protected override void Shown()
    {
        var items = listItemWeapon?.GetListItem() ?? [];
        if (Record.Tutorial == EquipStep && !items.Any(item => item.numb > 0))
        {
            // Nothing to equip: this part of the lesson counts as done.
            SaveOlderPending(false);
            RaiseStep();
            Hide(Node, upgradeHand);
            return;
        }

        btnSkip?.SetActive(true);
        if (Record.Tutorial == UpgradeStep)
        {
            itemUI?.SetActive(false);
            if (handObj2 != null && itemWeapon != null)
                PlaceOnto(handObj2, itemWeapon);
            Pulse(upgradeHand);
            Pulse(handObj2);
            handObj?.SetActive(false);
        }
        else if (items.FirstOrDefault() is { } first && itemUI != null)
            ShowFirst(first, itemUI);
        PulseOn(handObj, itemUI is { ActiveSelf: true } ? itemUI : null);
    }

    void ShowFirst(ItemModel first, Node cell)
    {
        cell.Get<ItemUI>()?.SetItemData(first);
        cell.Get<WeaponUICell>()?.SetItemData(first);
        cell.SetActive(true);
        if (listItemWeapon?.GetListItemCell().Values.FirstOrDefault(node => node.ActiveSelf) is { } listed)
            PlaceOnto(cell, listed);
    }

    public void SelectITem()
    {
        if (!Node.IsActive)
            return;

        handObj?.SetActive(false);
        equipHand?.SetActive(Record.Tutorial != UpgradeStep);
        btnEquip?.Interactable = equipHand is not { ActiveSelf: true };
        handObj2?.SetActive(false);
        if (equipHand is { ActiveSelf: true })
            PulseOn(equipHand, btnEquip?.Node);
    }

    public void FinishEquipItem()
    {
        RaiseStep();
        SaveOlderPending(false);
        Hide(Node, equipHand, upgradeHand);
        GamePopupController.GetInstance()?.ShowPopupTutorialFight();
        btnEquip?.Interactable = true;
    }

    public void FinishUpgradeItems()
    {
        RaiseStep();
        SaveOlderPending(false);
        Hide(Node, upgradeHand);
        GamePopupController.GetInstance()?.ShowPopupTutorialFight();
        GamePopupController.GetInstance()?.CloseCurrentPopup();
    }
}
