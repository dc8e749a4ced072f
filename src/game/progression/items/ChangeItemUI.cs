namespace Quintar.Game.Progression.Items;

/// <summary>A hero's weapon beside the one picked from the armoury to replace it. A hero with no weapon can be given one.</summary>
public sealed class ChangeItemUI : Behaviour
{
    public WeaponDetailUI itemEquip = null!;
    public WeaponDetailUI itemCompare = null!;
    public ListItemUIController _listItemUIController = null!;
    public PopupController popup = null!;

    /// <summary>The equip tour's hand on the chosen gun's button, and the close button that the tour holds back.</summary>
    public Node equipHand = null!;
    public Node btnClose = null!;

    public void ShowFor(CharacterModel hero, IHeroDetailPanel? heroPanel = null)
    {
        itemCompare.equipFor = hero;
        itemCompare.heroDetailUI = heroPanel;
        var row = PlayerManager.GetInstance().GetMainHeroWithID(hero.charID);
        ShowItemDetail(row == null ? null : Wardrobe.WornBy(row, ItemType.Weapon));
        equipHand.SetActive(false);
        btnClose.SetActive(true);
        if (HomeHeroTabControl.Instance is { } tour)
            (tour.handEquip2, tour.btnClosePopupEquip) = (equipHand, btnClose);
    }

    protected override void OnDisabled() => HomeHeroTabControl.Instance?.EquipLeft();

    public void ShowItemDetail(ItemModel? item)
    {
        itemEquip.SetItemDetail(item, null);
        itemCompare.SetItemCompare(item);
        itemCompare.itemCompareUI = itemEquip;
        itemCompare.onEquipped = popup.ClosePopup;
        Node.SetActive(true);
        _listItemUIController.SetItemExcept(item);
    }

    public void EquipItem() { }
}
