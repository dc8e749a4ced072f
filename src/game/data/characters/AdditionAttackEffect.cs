namespace Quintar.Game.Data.Characters;

/// <summary>The kind of gun that a hero's passive favours.</summary>
public enum AdditionAttackEffect
{
    None,
    WeaponPisol,
    WeaponSMG,
    WeaponSniper,
    WeaponShotGun,
    WeaponMissile,
    WeaponAssault,
    WeaponRocket,
}
