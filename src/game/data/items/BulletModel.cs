/*
 * Describes one shot as plain values, which an item carries and copies along with itself.
 */
namespace Quintar.Game.Data.Items;

/// <summary>The shot of a gun or cannon.</summary>
public class BulletModel
{
    public BulletType bulletType;
    public float rangeAoe;
    public float speed;
    public float angle;
    public int numbTarget;
    public int numbBullet;
    public string audioShoot = "";
    public float duration;

    /// <summary>
    /// Copies every field by hand, so a new field must be added here or copied items lose it.
    /// </summary>
    public void CopyFromOther(BulletModel other)
    {
        bulletType = other.bulletType;
        rangeAoe = other.rangeAoe;
        speed = other.speed;
        angle = other.angle;
        numbTarget = other.numbTarget;
        numbBullet = other.numbBullet;
        audioShoot = other.audioShoot;
        duration = other.duration;
    }
}
