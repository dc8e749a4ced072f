namespace Quintar.Game.Progression.Items;

/// <summary>A hero's weapon beside the one picked from the armoury to replace it. A hero with no weapon can be given one.</summary>
public sealed class ChangeItemUI : Behaviour
{
    public WeaponDetailUI itemEquip = null!;
    public WeaponDetailUI itemCompare = null!;
    public ListItemUIController _listItemUIController = null!;
    public PopupController popup = null!;

    public void ShowFor(CharacterModel hero, IHeroDetailPanel? heroPanel = null)
    {
        itemCompare.equipFor = hero;
        itemCompare.heroDetailUI = heroPanel;
        var row = PlayerManager.GetInstance().GetMainHeroWithID(hero.charID);
        ShowItemDetail(row == null ? null : Wardrobe.WornBy(row, ItemType.Weapon));
    }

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
