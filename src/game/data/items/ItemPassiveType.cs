/*
 * Names four elements, numbered from Fire = 0, the value an unset field holds.
 */
namespace Quintar.Game.Data.Items;

public enum ItemPassiveType
{
    Fire,
    Water,
    Earth,
    Air,
}
