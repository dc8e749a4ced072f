/*
 * Holds a passive's bonus values and the kind of gun they favour, and translates that kind into
 * the BulletType that CharacterModel.GetHeroPassivePercent compares with an item's bullet.
 */
namespace Quintar.Game.Data.Characters;

public class AdditionPassiveEffect
{
    public AdditionAttackEffect Type;

    /// <summary>The bonus for the favoured gun, in percent.</summary>
    public float AValue1;
    public float AValue2;
    public float AValue3;

    /// <summary>
    /// None and values without an arm give null, which equals no actual BulletType.
    /// </summary>
    public BulletType? FavouredGun =>
        Type switch
        {
            AdditionAttackEffect.WeaponPisol => BulletType.Pistol,
            AdditionAttackEffect.WeaponSMG => BulletType.Smg,
            AdditionAttackEffect.WeaponSniper => BulletType.Sniper,
            AdditionAttackEffect.WeaponShotGun => BulletType.Shotgun,
            AdditionAttackEffect.WeaponMissile => BulletType.Missile,
            AdditionAttackEffect.WeaponAssault => BulletType.Assault,
            AdditionAttackEffect.WeaponRocket => BulletType.Rocket,
            _ => null,
        };
}
