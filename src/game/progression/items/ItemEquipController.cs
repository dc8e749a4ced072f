namespace Quintar.Game.Progression.Items;

/// <summary>
/// One of a hero's three equipment slots: the worn item's cell, or an empty frame. The worn marks and rows are the
/// wardrobe's to write; the slot only shows them. A tap asks for the item's detail beside what is worn.
/// </summary>
public sealed class ItemEquipController : Behaviour
{
    public ItemType itemType = ItemType.Weapon;
    public CellView cell = null!;
    public Node? emptyObj;
    public ItemModel? itemEquip;
    public CharacterModel? hero;

    /// <summary>What a tap does in place of the item's detail, such as the weapon swap.</summary>
    public Action<ItemEquipController>? tapped;

    /// <summary>Shows the item without touching any mark or row.</summary>
    public void EquipItem2(ItemModel? item, CharacterModel? hero = null)
    {
        (itemEquip, this.hero) = (item, hero ?? this.hero);
        cell.Picture.Node.SetActive(item != null);
        emptyObj?.SetActive(item == null);
        if (item == null)
        {
            cell.Show(Grade.Plain, null, "");
            return;
        }

        cell.Show(ItemGrades.GradeOf(item.gameItemType), item.sprItem, Phrases.LowLevel(item.level));
        cell.Stars.ShowOnly(item.evolutionLevel);
    }

    public void EquipItem(ItemModel? item, CharacterModel? hero) => EquipItem2(item, hero);

    public void ResetItem() => EquipItem2(null);

    public ItemModel? GetItemEquip() => itemEquip;

    /// <summary>Redraws the slot, after its item levelled up.</summary>
    public void ReloadItemData() => EquipItem2(itemEquip);

    /// <summary>The slot's change button: the detail of what it holds, where the swap is offered.</summary>
    public void ChangeITem() => Tap();

    public void Tap()
    {
        if (tapped != null)
            tapped(this);
        else if (itemEquip != null)
            PopupItemsController.Instance?.showItemEquipDetail(itemEquip);
    }
}
