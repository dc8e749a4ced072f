namespace Quintar.Game.Heroes.Cannons;

/// <summary>
/// A row of launch points below the wall. Each volley sends two rockets from every point straight up the field, the
/// second a fifth of a second behind the first, each a little apart from its neighbours.
/// </summary>
public sealed class RocketLauncher : Behaviour
{
    public const float RocketDamage = 5000;
    public const int Passes = 2;
    const float PassDelay = 0.2f;
    const float LeastDelay = 0.1f;
    const float MostDelay = 0.4f;
    const float RocketSpeed = 0.5f;

    public Template? rocketPrefabs;
    public List<Node> listPosRocket = [];
    public HeroDataModel? _heroDataModel;

    public void SpawnRocket()
    {
        for (int pass = 0; pass < Passes; pass++)
        {
            foreach (var point in listPosRocket)
                Rerun(rockets.Idle().Of(pass * PassDelay + Rng.Range(LeastDelay, MostDelay), point.Position));
        }
    }

    // Each rocket waits on its own; a pooled launcher keeps their waits from one volley to the next.
    readonly KeptSteps<Later<Vector3>> rockets;

    public RocketLauncher() => rockets = new(() => new Later<Vector3>(Launch));

    protected override void OnCreated()
    {
        _heroDataModel = new HeroDataModel { damage = RocketDamage };
        rockets.Ready(this, Passes * listPosRocket.Count);
    }

    void Launch(Vector3 at)
    {
        if (rocketPrefabs == null)
            return;

        if (SoundManager.GetInstance().isPlaySound)
            SoundManager.GetInstance().PlaySound(SoundManager.Missile);
        var rocket = Pools.Bullets.Spawn(rocketPrefabs, at).Need<BulletPlayerNormal>();
        rocket.SetDirectionWithSpeed(Vector3.UnitY, RocketSpeed);
        rocket.SetHeroDataModel(_heroDataModel ??= new HeroDataModel { damage = RocketDamage });
        rocket.ResetFromPool();
        rocket.Node.SetActive(true);
    }
}
