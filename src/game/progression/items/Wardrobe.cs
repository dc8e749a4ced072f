namespace Quintar.Game.Progression.Items;

/// <summary>
/// Who wears what. The heroes' and allies' rows hold the worn stacks; the items carry the worn marks. A stack is worn by
/// one wearer at most, so the rows, not the marks, say who that is.
/// </summary>
public static class Wardrobe
{
    static PlayerModel Player => PlayerState.Model;
    static PlayerManager Store => PlayerManager.GetInstance();

    static IEnumerable<IWearer> Wearers =>
        Player.listMainHeroesDB.Values.Cast<IWearer>().Concat(Player.listAllyHeroesDB.Values);

    public static IWearer? WearerOf(ItemModel item) =>
        item.counterID > 0 ? Wearers.FirstOrDefault(wearer => wearer.WornStacks().Contains(item.counterID)) : null;

    /// <summary>The item in the wearer's slot of that kind, if any.</summary>
    public static ItemModel? WornBy(IWearer wearer, ItemType kind)
    {
        int counterID = kind switch
        {
            ItemType.Weapon => wearer.itemWeapon,
            ItemType.Armor => wearer.itemArmor,
            ItemType.Artifact => wearer.itemArtifact,
            _ => 0,
        };
        return Player.GetItemModelWithCounter(counterID)?._itemModel;
    }

    public static bool CanWear(ItemType kind) => kind is ItemType.Weapon or ItemType.Armor or ItemType.Artifact;

    /// <summary>Puts the item on; whoever wore it takes the hero's old item of that kind, or goes without.</summary>
    /// <returns>The item that the hero took off, if any.</returns>
    public static ItemModel? PutOn(IWearer hero, ItemModel item)
    {
        var old = WornBy(hero, item.itemType);
        if (!CanWear(item.itemType) || old == item)
            return old;

        var formerWearer = WearerOf(item);
        hero.EquipItem(item, old);
        MarkWorn(item, hero);
        if (formerWearer != null)
        {
            formerWearer.EquipItem(old, item);
            if (old != null)
                MarkWorn(old, formerWearer);
        }
        else if (old != null)
            MarkFree(old);
        return old;
    }

    /// <summary>Empties only the slot that holds the item, whoever's it is.</summary>
    public static void TakeOff(ItemModel item)
    {
        WearerOf(item)?.UnEquipItem(item);
        MarkFree(item);
    }

    public static void MarkWorn(ItemModel item, IWearer wearer) =>
        Mark(item, worn: true, wearer is MainHeroesDBModel hero ? hero.charID : 0);

    public static void MarkFree(ItemModel item) => Mark(item, worn: false, wearerID: 0);

    static void Mark(ItemModel item, bool worn, int wearerID)
    {
        (item.equip, item.heroQuipID) = (worn ? 1 : 0, wearerID);
        if (Player.GetItemModelWithCounter(item.counterID) is not { } row)
            return;

        row.equip = item.equip;
        Store.SaveItems(row);
    }
}
