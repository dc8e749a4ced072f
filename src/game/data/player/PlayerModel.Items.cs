/*
 * Keeps the player's item stacks, one row each by counterID, and files them into lists for screens
 * and crafting. Loading and adding both go through ListItem, which copies the item's template,
 * puts the row's figures on the copy and links it to the row. Equipment then joins the list of its
 * kind, the list of all equipment and those of the classes that can wear it, as one shared object.
 * Hero rows must be loaded before items, since CheckItemEquip searches them for the wearer.
 */
namespace Quintar.Game.Data.Player;

// An item in these lists is the very object that its row links to.
public sealed partial class PlayerModel
{
    int temdCounterItem;

    public ListItemModel listItemWeapontModel { get; private set; } = new();
    public ListItemModel listItemArmorModel { get; private set; } = new();
    public ListItemModel listItemArtifactModel { get; private set; } = new();
    public ListItemModel listItemMaterialModel { get; private set; } = new();

    /// <summary>What a <see cref="CharacterType.Spy"/> can wear.</summary>
    public ListItemModel listItemArcherModel { get; private set; } = new();

    /// <summary>What an <see cref="CharacterType.Assault"/> hero can wear.</summary>
    public ListItemModel listItemKnightModel { get; private set; } = new();

    /// <summary>What an <see cref="CharacterType.Engineer"/> can wear.</summary>
    public ListItemModel listItemMageModel { get; private set; } = new();

    /// <summary>Everything but materials.</summary>
    public ListItemModel listItemAllModel { get; private set; } = new();

    /// <summary>
    /// Gaps are not filled: with stacks 1, 2 and 5 the next number is 6. With no stacks the maximum
    /// falls back to 0, so the first is 1.
    /// </summary>
    public int GetItemCounterID() => listAllItemsDB.Keys.DefaultIfEmpty().Max() + 1;

    public ItemsDBModel AddNewItems(ItemModel template) => AddNewItems(template, 1, 1);

    public ItemsDBModel AddNewItemsWithLevel(ItemModel template, int level) => AddNewItems(template, 1, level);

    /// <summary>Adds a stack, saves it and marks it as new.</summary>
    public ItemsDBModel AddNewItems(ItemModel template, int count, int level)
    {
        // Takes the number before the row is stored, as it depends on the keys present. A call
        // makes a new stack even if the same item is already owned.
        temdCounterItem = GetItemCounterID();
        var row = new ItemsDBModel
        {
            counterID = temdCounterItem,
            id = template.itemID,
            level = level,
            numb = count,
            evolutionLevel = Math.Max(template.evolutionLevel, 1),
        };
        listAllItemsDB[row.counterID] = row;
        // Links the row to its item and files it in the lists, so the new stack shows without a
        // reload.
        ListItem(row, template);
        Store.SaveItems(row);
        MarkAsNew(row);
        return row;
    }

    public ItemsDBModel? GetItemModelWithCounter(int counterID) => listAllItemsDB.GetValueOrDefault(counterID);

    /// <summary>The stacks of an item that crafting may use up, lowest level first.</summary>
    public List<ItemsDBModel> GetItemCraftWithID(int itemID) =>
        [.. StacksOf(itemID).Where(row => row is { equip: 0, numb: > 0 })];

    /// <summary>The stack of an item that the player would miss least: of the lowest level, and not worn if possible.</summary>
    public ItemsDBModel? GetItemModelWithID(int itemID)
    {
        // StacksOf is a deferred query, so it is run once here and the steps below see the same
        // order.
        var stacks = StacksOf(itemID).ToList();
        // With a worn and a free stack at level 1 and a free one at level 3, the free level 1
        // stack is chosen. If every level 1 stack is worn, the first of them is returned, not the
        // level 3 one. With no stacks FindLast never runs its test, so stacks[0] is not touched
        // and the result is null.
        return stacks.FindLast(row => row.level == stacks[0].level && row.equip == 0) ?? stacks.FirstOrDefault();
    }

    /// <summary>
    /// Counts stacks, not pieces: a stack of five epic items adds one. Materials are left out, as
    /// they are not in this list.
    /// </summary>
    public int GetNumbEpicItem() =>
        listItemAllModel.listItemModel.Count(item =>
            item is { numb: > 0, gameItemType: GameItemsType.Epic or GameItemsType.Legendary }
        );

    /// <summary>The owned items of one kind.</summary>
    public List<ItemModel> ItemsOfKind(ItemType kind) =>
        (
            kind switch
            {
                ItemType.Weapon => listItemWeapontModel,
                ItemType.Armor => listItemArmorModel,
                ItemType.Artifact => listItemArtifactModel,
                ItemType.Material => listItemMaterialModel,
                _ => listItemAllModel,
            }
        ).listItemModel;

    /// <summary>For developers: one of every piece of equipment and a heap of every material.</summary>
    public void TestAllItem()
    {
        const int Heap = 20;
        ListItemModel[] kinds =
        [
            Definitions.lisItemWeaponModel,
            Definitions.lisItemArmorModel,
            Definitions.lisItemArtifactModel,
            Definitions.lisItemMaterialModel,
        ];
        foreach (var template in kinds.SelectMany(kind => kind.listItemModel))
            AddNewItems(template, template.itemType == ItemType.Material ? Heap : 1, 1);
    }

    internal static void MarkAsNew(ItemsDBModel row)
    {
        // Keeps a stack from being listed as new twice.
        if (!Definitions.listNewItemID.Contains(row.counterID))
            Definitions.listNewItemID.Add(row.counterID);
    }

    /// <summary>
    /// Stacks of equal level keep the dictionary's order, because OrderBy is stable.
    /// </summary>
    IEnumerable<ItemsDBModel> StacksOf(int itemID) =>
        listAllItemsDB.Values.Where(row => row.id == itemID).OrderBy(row => row.level);

    void LoadItems()
    {
        // The lists below are replaced rather than cleared, so a list fetched before a reload goes
        // on showing the old items.
        listAllItemsDB = Store.GetListItemsDB();
        (listItemWeapontModel, listItemArmorModel, listItemArtifactModel, listItemMaterialModel) = (
            new(),
            new(),
            new(),
            new()
        );
        (listItemAllModel, listItemArcherModel, listItemKnightModel, listItemMageModel) = (new(), new(), new(), new());
        foreach (var row in listAllItemsDB.Values)
        {
            // A row without a template stays in listAllItemsDB but appears in none of the item
            // lists.
            if (Definitions.GetItemWithId(row.id) is { } template)
                ListItem(row, template);
        }
    }

    void ListItem(ItemsDBModel row, ItemModel template)
    {
        // A fresh copy per row keeps one stack's level and count out of the template and out of
        // other stacks.
        var item = row._itemModel = new ItemModel();
        item.CopyFromOther(template);
        (item.level, item.evolutionLevel, item.numb, item.equip, item.counterID) = (
            row.level,
            row.evolutionLevel,
            row.numb,
            row.equip,
            row.counterID
        );

        ItemsOfKind(item.itemType).Add(item);
        // Materials stop here. So does any kind that ItemsOfKind does not name: it has just been
        // put in listItemAllModel by the default case, and going on would add it twice.
        if (item.itemType is not (ItemType.Weapon or ItemType.Armor or ItemType.Artifact))
            return;

        listItemAllModel.listItemModel.Add(item);
        CheckItemType(item);
    }

    void CheckItemType(ItemModel item)
    {
        // An item for all classes passes each of the three tests below and lands in all three
        // lists.
        CheckItemEquip(item);
        if (item.characterType is CharacterType.Spy or CharacterType.All)
            listItemArcherModel.listItemModel.Add(item);
        if (item.characterType is CharacterType.Assault or CharacterType.All)
            listItemKnightModel.listItemModel.Add(item);
        if (item.characterType is CharacterType.Engineer or CharacterType.All)
            listItemMageModel.listItemModel.Add(item);
    }

    void CheckItemEquip(ItemModel item)
    {
        // Matches by counterID, not item id, so only the very stack that is worn gets a wearer. If
        // no hero wears it, heroQuipID is left as it was.
        if (listMainHeroesDB.Values.FirstOrDefault(hero => hero.WornStacks().Contains(item.counterID)) is { } wearer)
            item.heroQuipID = wearer.charID;
    }
}
