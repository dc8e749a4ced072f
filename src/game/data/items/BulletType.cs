/*
 * Names the kinds of shot; an unset one is Pistol.
 */
namespace Quintar.Game.Data.Items;

public enum BulletType
{
    Pistol,
    Smg,
    Shotgun,
    Assault,
    Sniper,
    Rocket,
    Missile,
    FrozenBeam,
    Flamethrower,
    ElectricTrap,
}
