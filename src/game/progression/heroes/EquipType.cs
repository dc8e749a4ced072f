/*
 * Tags the picture of an EquipAsset as a sword or a bow.
 */
namespace Quintar.Game.Progression.Heroes;

public enum EquipType
{
    Sword,
    Bow,
}
