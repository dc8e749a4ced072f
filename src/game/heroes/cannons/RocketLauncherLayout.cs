namespace Quintar.Game.Heroes.Cannons;

/// <summary>The launcher that the rocket skill places below the wall: five launch points across the field.</summary>
public static class RocketLauncherLayout
{
    static readonly float[] pointsX = [-4, -2, 0, 2, 4];

    public static readonly Template<RocketLauncher> Template = new(nameof(RocketLauncher), () =>
    {
        var launcher = new RocketLauncher { rocketPrefabs = CannonShells.Missile };
        var node = new Node().With(launcher);
        foreach (float x in pointsX)
        {
            var point = new Node("LaunchPoint")
                .With(new SpriteView("props/rocket-launcher") { Size = 0.6f, Layer = DrawLayers.Defenders })
                .Placed(x, 0);
            node.Add(point);
            launcher.listPosRocket.Add(point);
        }

        return node;
    });

    /// <summary>The launcher, a volley's missiles and their blasts, made ahead of the item's first use.</summary>
    public static void ReadyAhead()
    {
        int volley = pointsX.Length * RocketLauncher.Passes;
        GamePlayController.ReadyAhead(Pools.Items, Template);
        GamePlayController.ReadyAhead(Pools.Bullets, CannonShells.Missile, volley);
        if (CannonShells.Missile.HitEffect is { } blast)
            GamePlayController.ReadyAhead(Pools.Effects, blast, volley);
    }
}
