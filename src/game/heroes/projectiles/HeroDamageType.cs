/*
 * Lists the kinds of damage a shot can carry; an unset field reads NoOne.
 */
namespace Quintar.Game.Heroes.Projectiles;

public enum HeroDamageType
{
    NoOne,
    Fire,
    Ice,
    Poison,
}
