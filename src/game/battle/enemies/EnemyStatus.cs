namespace Quintar.Game.Battle.Enemies;

/// <summary>Being stunned is a flag of its own, so Stun and Revive are never entered.</summary>
public enum EnemyStatus
{
    Idle,
    Moving,
    Attack,
    Die,

    /// <summary>Hidden from every weapon that aims.</summary>
    Invisible,
    Stun,
    Revive,
    UsedSkill,
}
