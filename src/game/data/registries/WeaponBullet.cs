/*
 * Ties a gun's id to the template of its bullet.
 */
namespace Quintar.Game.Data.Registries;

public record WeaponBullet(int weponID, Template weaponPrefabs);
