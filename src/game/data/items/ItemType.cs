/*
 * Numbers the item kinds from Weapon = 1, so an unset 0 matches none of them.
 */
namespace Quintar.Game.Data.Items;

public enum ItemType
{
    Weapon = 1,
    Armor,
    Artifact,
    Material,
    Recipe,
    All,
}
