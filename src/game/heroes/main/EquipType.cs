/*
 * Tells sword from bow; `Sword` is 0, hence the default value.
 */
namespace Quintar.Game.Heroes.Main;

public enum EquipType
{
    Sword,
    Bow,
}
