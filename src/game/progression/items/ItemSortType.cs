/*
 * Chooses the key ItemSorting orders by; DPS, the zero value, sorts by GetItemCP.
 */
namespace Quintar.Game.Progression.Items;

public enum ItemSortType
{
    DPS,
    LEVEL,
    RANK,
    TYPE,
}
