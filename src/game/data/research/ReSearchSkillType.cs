/*
 * Names what a perk raises; ReSearchSkillManager finds perks by it.
 */
namespace Quintar.Game.Data.Research;

public enum ReSearchSkillType
{
    Gold,
    BaseDamage,
    Pistol,
    Smg,
    Shotgun,
    Assault,
    Sniper,
    Rocket,
    HeadShot,
    Missile,
    NoThing,
}
