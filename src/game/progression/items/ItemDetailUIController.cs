/*
 * Shows one item and handles its equip and sell buttons. SetItemDetail is the way in: it stores
 * the item, chooses between stat sheet and drop stages, then lets ShowPrice and ShowPermission set
 * the buttons. The button actions work on the stored item, and wearing goes through
 * HeroItemScreens.Current, so it needs a hero screen to be up. Most widgets are nullable and
 * skipped when absent, so a layout may leave some out.
 */
namespace Quintar.Game.Progression.Items;

/// <summary>
/// What an item is and does: its picture and rarity, its class, its stats with their gain per level, its price, and
/// the buttons to wear it, level it up and sell it. A material shows where it is found instead.
/// </summary>
public sealed class ItemDetailUIController : Behaviour
{
    const string CannotWear = " Can't be equipped for this character ";
    const string CanWear = "Can be Equip ";

    public GameItemDetail? gameItemDetail;
    public CellView? imgItems;
    public Label? lblItemName;
    public Label? lblItemDes;
    public Label? lvlLevel;
    public Label? lblHeroType;
    public Label? lblRare;
    public Label? lblEquip;
    public Label? lblSellMoney;
    public ButtonView? btnEquip;
    public Node? btnUpgrade;
    public Node? btnSell;
    public Node? mapCollectOBj;
    public MapCollectController? mapCollect;
    public Node? detailObj;
    public Node? btnObj;
    public ItemUpgradeController? _itemUpgrade;
    public ItemModel? curItem;
    /// <summary>
    /// Unit price of the shown item, set by ShowPrice and passed on by SellItemAction.
    /// </summary>
    public int sellCoins;
    public int sellGems;

    public void SetItemDetail(ItemModel item, ItemModel? itemCompare)
    {
        curItem = item;
        // This changes the model passed in, not just the display: an item at level 0 leaves here
        // at level 1.
        item.level = Math.Max(item.level, 1);
        bool material = item.itemType == ItemType.Material;
        imgItems?.Show(ItemGrades.GradeOf(item.gameItemType), GamePrefabsManager._instance.GetItemSprite(item));
        detailObj?.SetActive(!material);
        btnObj?.SetActive(!item.isTest);
        mapCollectOBj?.SetActive(material);
        if (material)
            mapCollect?.SetItemId(item);
        lblRare?.Text = ItemGrades.Coloured(item.gameItemType);
        lblItemName?.Text = ItemNames.Of(item);
        lblItemDes?.Text = Lang.Text(item.name);
        lvlLevel?.Text = Phrases.Level(ZTHelper.FormatGameMoney(item.level));
        lblHeroType?.Text = Lang.Text(item.characterType.ToString());
        ShowPrice(item);
        ShowPermission(item);
        if (!material)
            gameItemDetail?.SetItemDetail(item, itemCompare);
        // Materials can't be raised and test items get no buttons, so the upgrade panel is neither
        // filled nor shown for them.
        if (!material && !item.isTest)
            _itemUpgrade?.SetItemDetail(item, this);
        _itemUpgrade?.Node.SetActive(!material && !item.isTest);
    }

    /// <summary>
    /// Refreshes only the level and the stats. The price, the equip state and the upgrade panel
    /// keep what SetItemDetail last gave them.
    /// </summary>
    public void ReloadItem()
    {
        if (curItem is not { } item)
            return;

        lvlLevel?.Text = Phrases.Level(ZTHelper.FormatGameMoney(item.level));
        gameItemDetail?.SetItemDetail(item, null);
    }

    /// <summary>
    /// Works as a toggle: equip 1 means worn, so a press takes the item off, and any other value
    /// puts it on.
    /// </summary>
    public void EquipAction()
    {
        if (curItem is not { } item || HeroItemScreens.Current is not { } screen)
            return;

        if (item.equip == 1)
        {
            screen.UnEquipItem(item);
            SoundManager.instance.PlaySound(SoundManager.Failed_Equip_sfx);
        }
        else
        {
            screen.EquipItem(item);
            SoundManager.instance.PlaySound(SoundManager.Equip_sfx);
        }
        // Must come after the screen's call, so that the caption and the sell button are set from
        // the new equip state.
        SetItemDetail(item, null);
    }

    public void UpgradeAction() => PopupItemsController.Instance?.UpgradeItem(curItem, this);

    public void SellItemAction()
    {
        // The pattern also turns away null. A worn item has to be taken off before it can be sold.
        if (curItem is not { equip: 0, isTest: false } item)
            return;

        FeatureShell.Current.ShowPopupSellItems(item, sellGems, sellCoins);
    }

    void ShowPrice(ItemModel item)
    {
        (sellCoins, sellGems) = SellPrices.Unit(item);
        // Coins win when there are any: 50 coins show as Priced(0, 50), while 0 coins and 3 gems
        // show as Priced(1, 3).
        lblSellMoney?.Text = sellCoins > 0 ? ZTHelper.Priced(0, sellCoins) : ZTHelper.Priced(1, sellGems);
        btnSell?.SetActive(item is { equip: 0, counterID: > 0 });
    }

    /// <summary>
    /// Decides whether the shown hero may wear the item. The equip button appears only for a
    /// wearable kind with a positive counterID while a hero is on show.
    /// </summary>
    void ShowPermission(ItemModel item)
    {
        var hero = HeroItemScreens.Current?.ShownHero;
        bool wearable = Wardrobe.CanWear(item.itemType) && item.counterID > 0;
        btnEquip?.Node.SetActive(wearable && hero != null);
        btnUpgrade?.SetActive(item is { itemType: not ItemType.Material, counterID: > 0 });
        // Cleared before the early return, so that the verdict on the previous item doesn't
        // linger.
        lblEquip?.Text = "";
        if (btnEquip == null || hero == null || !wearable)
            return;

        btnEquip.Caption.Text = Lang.Text(item.equip == 1 ? "un_equip" : "equip");
        bool fits = item.characterType == CharacterType.All || item.characterType == hero.characterTypes;
        btnEquip.Interactable = fits;
        // A wrong class is reported first, even for a worn item. A worn item that fits gets no
        // text, since its button already says that it can be taken off.
        lblEquip?.Text =
            !fits ? $"<color=red>{CannotWear}</color>"
            : item.equip == 1 ? ""
            : $"<color=green>{CanWear}</color>";
    }
}
