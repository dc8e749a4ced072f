namespace Quintar.Game.Heroes.Cannons;

/// <summary>
/// A turret on the castle: it turns its barrel toward the target, plays its shot and, at the shot's firing moment,
/// launches its cannon's shell.
/// </summary>
public class TurretControl : CannonPiece
{
    public Node? gunBody;
    public Node? startBullet;
    public TurretClips? _anim;
    public string animShootName = "shoot";
    public Template? bulletPrefabs;
    public Node? gunFire;
    public Node? curEnemy;
    public Vector3 attackDirection;
    public Vector3 direction;
    public Vector3 startPos;
    public float gunRate;
    public Node? _transform;

    /// <summary>Fills the stat block from the cannon; called a few seconds after enabling, and by the brain after an upgrade.</summary>
    public override void ReloadCannonData() => ReadCannon(teamPercent: true);

    public virtual void GunShoot(Vector3 direction, Node enemy, float gunRate)
    {
        Aim(direction, enemy, gunRate);
        _anim?.Play(animShootName);
        SoundManager.GetInstance().PlayCannonShoot(cannonID);
    }

    /// <summary>The firing moment of the shot.</summary>
    public void TurretGunShoot()
    {
        gunFire?.SetActive(true);
        WeaponShoot(_cannonModel?.bulletModel);
    }

    public virtual void WeaponShoot(BulletModel? bulletModel)
    {
        if (bulletModel == null)
            return;

        SoundManager.GetInstance().PlaySound(bulletModel.audioShoot);
        CannonAim.Fire(
            new CannonShot(bulletModel, bulletPrefabs, GetHeroDataModel(), curEnemy),
            Node.Position,
            (startBullet ?? Node).Position,
            attackDirection,
            frostAndFlame: true
        );
    }

    protected void Aim(Vector3 newDirection, Node enemy, float rate)
    {
        (curEnemy, attackDirection, gunRate) = (enemy, newDirection, rate);
        direction = CannonAim.Scaled(newDirection);
        gunBody?.LocalRotation = CannonAim.Turn(direction);
    }

    protected override void OnEnabled()
    {
        _transform = Node;
        startPos = Node.Position;
        if (SetUpFromCannon())
            ReadCannonLater(ReloadCannonData);
        else
            Node.Parent?.SetActive(false);
    }
}
