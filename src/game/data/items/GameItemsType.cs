/*
 * Order matters: ItemGrades uses the number to index the border colours.
 */
namespace Quintar.Game.Data.Items;

/// <summary>Rarity.</summary>
public enum GameItemsType
{
    Common,
    Rare,
    Epic,
    Legendary,
}
