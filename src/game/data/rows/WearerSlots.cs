/*
 * Reads and writes the three equipment slots of any IWearer row, which hold stack counter ids with
 * 0 for an empty slot.
 */
namespace Quintar.Game.Data.Rows;

public static class WearerSlots
{
    /// <summary>The stacks in the filled slots: weapon, armour, artifact.</summary>
    public static IEnumerable<int> WornStacks(this IWearer wearer) =>
        new[] { wearer.itemWeapon, wearer.itemArmor, wearer.itemArtifact }.Where(counterID => counterID > 0);

    /// <summary>
    /// Pass null as newItem to empty a slot: curItem then only tells which slot is meant. With both
    /// null nothing changes. The row is altered in memory and not saved here.
    /// </summary>
    internal static void ChangeSlot(this IWearer wearer, ItemModel? newItem, ItemModel? curItem)
    {
        int counterID = newItem?.counterID ?? 0;
        switch ((newItem ?? curItem)?.itemType)
        {
            case ItemType.Weapon:
                wearer.itemWeapon = counterID;
                break;
            case ItemType.Armor:
                wearer.itemArmor = counterID;
                break;
            case ItemType.Artifact:
                wearer.itemArtifact = counterID;
                break;
        }
    }
}
