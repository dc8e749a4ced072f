/*
 * Names what an enemy skill does; an unset one is Buff.
 */
namespace Quintar.Game.Data.Enemies;

public enum VadedoSkillType
{
    Buff,
    Attack,
    SpawnEnemy,
    BloodTranfer,
}
