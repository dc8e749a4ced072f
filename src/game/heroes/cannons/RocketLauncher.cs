namespace Quintar.Game.Heroes.Cannons;

/// <summary>The rocket volley: two rockets from each launch point, straight up the field, a moment apart.</summary>
public sealed class RocketLauncher : Behaviour
{
    const int Passes = 2;
    const float PassGap = 0.2f;
    const float RocketSpeed = 0.5f;

    public Template? rocketPrefabs;
    public List<Node> listPosRocket = [];
    public HeroDataModel _heroDataModel = new() { damage = 5000 };

    public void SpawnRocket()
    {
        for (int pass = 0; pass < Passes; pass++)
            foreach (var point in listPosRocket)
            {
                var at = point.Position;
                After(pass * PassGap + Rng.Range(0.1f, 0.4f), () => Launch(at));
            }
    }

    void Launch(Vector3 at)
    {
        if (rocketPrefabs == null)
            return;

        SoundManager.GetInstance().PlaySound("Missille");
        var rocket = Pools.Bullets.Spawn(rocketPrefabs, at).Need<BulletPlayerNormal>();
        rocket.SetDirectionWithSpeed(Vector3.UnitY, RocketSpeed);
        rocket.SetHeroDataModel(_heroDataModel);
        rocket.ResetFromPool();
        rocket.Node.SetActive(true);
    }
}
