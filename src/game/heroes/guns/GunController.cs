namespace Quintar.Game.Heroes.Guns;

/// <summary>
/// A gun on its own: it turns to the aim and fires one volley, from a single bullet up to four side by side, or a
/// spread of three, by its type and level.
/// </summary>
public class GunController : Behaviour
{
    const float AimLength = 25;
    const float SideStep = 0.2f;
    const float VolleyPause = 0.05f;
    const float OwnDamage = 100;
    static readonly Vector3 spreadLeft = new(-0.5f, 0.5f, 0);
    static readonly Vector3 spreadRight = new(0.5f, 0.5f, 0);

    public Template? bullet;
    public GunType gunType = GunType.TypeNormal;
    public int gunLevel = 1;
    public Node? _transform;
    public HeroDataModel _heroDataModel = new();
    public Node? curEnemy;

    /// <summary>The aim, drawn out to 25 units in the plane.</summary>
    public Vector3 direction;

    public void GunShoot(Vector3 dir, Node? enemy)
    {
        curEnemy = enemy;
        Run(Volleys(1, dir));
    }

    protected override void OnCreated()
    {
        _transform = Node;
        _heroDataModel = new HeroDataModel { damage = OwnDamage };
    }

    /// <summary>An aim with no length in the plane points straight up.</summary>
    IEnumerator<Wait> Volleys(int loop, Vector3 dir)
    {
        _transform = Node;
        var flat = dir.XY();
        if (flat.LengthSquared() == 0)
            dir = Vector3.UnitY;
        direction = dir / (dir.XY().Length() / AimLength);
        Node.LocalRotation = Angle.FromUp(direction.XY());
        for (int i = 0; i < loop; i++)
        {
            Fire(dir);
            yield return Wait.Seconds(VolleyPause);
        }
    }

    void Fire(Vector3 dir)
    {
        var at = Node.Position;
        var side = new Vector3(SideStep, 0, 0);
        switch (gunType, gunLevel)
        {
            case (GunType.TypeNormal, 1):
                Pooled(at, dir);
                break;
            case (GunType.TypeNormal, 2):
                Made(at - side, dir);
                Made(at + side, dir);
                break;
            case (GunType.TypeNormal or GunType.TypeCorner, 3):
                Made(at - side, dir);
                Made(at + side, dir);
                Made(at, dir);
                break;
            case (GunType.TypeNormal or GunType.TypeCorner, 4):
                Made(at - 2 * side, dir);
                Made(at - side, dir);
                Made(at + side, dir);
                Made(at + 2 * side, dir);
                break;
            case (GunType.TypeCorner, 1):
                Made(at, dir);
                break;
            case (GunType.TypeCorner, 2):
                Made(at, dir + spreadLeft);
                Made(at, dir);
                Made(at, dir + spreadRight);
                break;
        }
    }

    /// <summary>The one bullet that carries the gun's own numbers.</summary>
    void Pooled(Vector3 at, Vector3 dir)
    {
        if (bullet == null)
            return;

        var shot = Pools.Bullets.Spawn(bullet, at).Need<BulletPlayerNormal>();
        shot.SetDirection(dir);
        shot.SetHeroDataModel(_heroDataModel);
    }

    /// <summary>A fresh bullet, with the numbers that its template carries.</summary>
    void Made(Vector3 at, Vector3 dir) => bullet?.Create(at).Need<BulletPlayerNormal>().SetDirection(dir);
}
