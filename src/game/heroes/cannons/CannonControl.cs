namespace Quintar.Game.Heroes.Cannons;

/// <summary>
/// A plain cannon on the castle. It hides while its cannon is locked and keeps its damage up to date; its own firing
/// sequence dips the cannon in a recoil and sends the shell at the bottom of it.
/// </summary>
public class CannonControl : CannonPiece
{
    const float RecoilDepth = 0.07f;
    const float LongestRecoil = 0.2f;
    const float ShotVolume = 0.75f;

    public Node? startBullet;
    public Node? gunFire;

    /// <summary>Not used by the cannon itself.</summary>
    public TurretControl? turret;
    public Template? bulletPrefabs;
    public Node? curEnemy;
    public Vector3 attackDirection;
    public Vector3 direction;
    public Vector3 startPos;
    public float gunRate;
    public Node? _transform;

    public override void ReloadCannonData()
    {
        if (_cannonModel != null)
            GetHeroDataModel().damage = _cannonModel.GetDamage();
    }

    public void GunShoot(Vector3 newDirection, Node enemy, float rate)
    {
        gunFire?.SetActive(false);
        (curEnemy, attackDirection, gunRate) = (enemy, newDirection, rate);
        float recoil = MathF.Min(rate, LongestRecoil);
        Node.TweenMoveY(startPos.Y - RecoilDepth, recoil * 0.5f)
            .Then(() =>
            {
                Node.Position = startPos;
                WeaponShoot(_cannonModel?.bulletModel);
                gunFire?.SetActive(true);
                SoundManager.GetInstance().PlaySound(_cannonModel?.bulletModel.audioShoot ?? "", ShotVolume);
                Node.TweenMoveY(startPos.Y, recoil / 3).Then(() => gunFire?.SetActive(false));
            });
    }

    public virtual void WeaponShoot(BulletModel? bulletModel)
    {
        if (bulletModel == null)
            return;

        direction = CannonAim.Scaled(attackDirection);
        Node.Rotation = CannonAim.Turn(direction);
        CannonAim.Fire(
            new CannonShot(bulletModel, bulletPrefabs, GetHeroDataModel(), curEnemy),
            Node.Position,
            (startBullet ?? Node).Position,
            attackDirection,
            frostAndFlame: false
        );
    }

    protected override void OnEnabled()
    {
        _transform = Node;
        startPos = Node.Position;
        if (SetUpFromCannon())
            ReloadCannonData();
        else
            Node.SetActive(false);
    }
}
