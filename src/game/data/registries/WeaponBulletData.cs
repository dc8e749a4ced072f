namespace Quintar.Game.Data.Registries;

/// <summary>The bullet that each gun fires.</summary>
public class WeaponBulletData
{
    public List<WeaponBullet> listBullet = [];

    public Template? GetGameObjectByID(int weaponID) =>
        listBullet.Find(entry => entry.weponID == weaponID)?.weaponPrefabs;
}
