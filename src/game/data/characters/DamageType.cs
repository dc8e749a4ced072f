/*
 * Names the damage kinds that characters, enemies and evolution steps carry.
 */
namespace Quintar.Game.Data.Characters;

public enum DamageType
{
    Physic,
    Magic,
    TrueDamage,
    TeamPercent,
}
