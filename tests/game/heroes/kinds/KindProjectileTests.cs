/*
 * Tests the shots themselves, apart from any hero: the bullets a gun sends out by type and level,
 * the ice mage's shot and the fire mage's lobbed ball. Gun puts a bare gun on the stage, Shots
 * gathers the bullets now in flight, and Zombie gives a motionless target with 100 blood. The mage
 * shots are spawned from the bullet pool and launched directly.
 */
using Quintar.Game.Heroes.Guns;
using Quintar.Tests.Support;
using Quintar.Workbench.Showcase.Heroes;

namespace Quintar.Tests.Game.Heroes.Kinds;

public sealed class KindProjectileTests : GameTest
{
    public KindProjectileTests() => Stage.Add(PrefabsInGame.Template.Build());

    /// <summary>Where the bullets of one volley leave, across the gun; the corner gun's level 2 fans three from its middle.</summary>
    [Theory]
    [InlineData(GunType.TypeNormal, 1, new[] { 0f })]
    [InlineData(GunType.TypeNormal, 2, new[] { -0.2f, 0.2f })]
    [InlineData(GunType.TypeNormal, 3, new[] { -0.2f, 0, 0.2f })]
    [InlineData(GunType.TypeCorner, 3, new[] { -0.2f, 0, 0.2f })]
    [InlineData(GunType.TypeCorner, 4, new[] { -0.4f, -0.2f, 0.2f, 0.4f })]
    [InlineData(GunType.TypeCorner, 2, new[] { 0f, 0, 0 })]
    [InlineData(GunType.TypeRocket, 1, new float[0])]
    [InlineData(GunType.TypeNormal, 5, new float[0])]
    public void AVolleyFiresTheBulletsOfItsTypeAndLevel(GunType type, int level, float[] across)
    {
        // The gun stands at the origin, so a bullet's X is its offset across the gun.
        var gun = Gun(type, level);
        gun.GunShoot(new Vector3(0, 3, 0), null);

        var shots = Shots();
        // Sorted by X, so the order of firing does not matter. A rocket gun and a normal gun of
        // level 5 have no volley here and must fire nothing, without an error.
        Assert.Equal(across, shots.Select(shot => MathF.Round(shot.Node.Point.X, 2)).Order());
        // These three bullets leave from the same point, so only their directions tell them apart.
        // Scaled to 3.5 units of height they pass half a unit to each side of the middle, a slope
        // of 0.5 / 3.5, about 0.14.
        if (type == GunType.TypeCorner && level == 2)
            Assert.Equal(
                [-0.5f, 0, 0.5f],
                shots.Select(shot => MathF.Round(shot.direction.X / shot.direction.Y * 3.5f, 2)).Order()
            );
    }

    [Fact]
    public void AGunAimedNowhereFiresStraightUp()
    {
        var gun = Gun(GunType.TypeNormal, 1);
        gun.GunShoot(Vector3.Zero, null);

        // A zero aim has no direction to follow, so the gun falls back to 25 units straight up,
        // stays unturned and hands the same direction to its bullet.
        Assert.Equal(new Vector3(0, 25, 0), gun.direction);
        Assert.Equal(0, gun.Node.LocalRotation);
        Assert.Equal(new Vector3(0, 25, 0), Assert.Single(Shots()).direction);
    }

    [Fact]
    public void AnIceShotLaunchedNowhereFliesStraightUp()
    {
        var shot = Pools.Bullets.Spawn(VariantShots.IceShot, new Vector3(0, -5, 0)).Need<IceMageBullet>();
        shot.Fire(Vector3.Zero, new HeroDataModel { damage = 10 });
        Assert.Equal(new Vector3(0, 25, 0), shot.direction);
    }

    /// <summary>The touched enemy is hurt; its neighbour is only chilled; the shooter's numbers slow from then on.</summary>
    [Fact]
    public void AnIceShotHurtsWhatItTouchesAndChillsAroundIt()
    {
        var touched = Zombie(0, 0);
        // Stands about 1.1 units from the touched zombie and beside the shot's path along x 0, so
        // only the chill can reach it.
        var neighbour = Zombie(0.9f, 0.6f);
        var stats = new HeroDataModel { damage = 10 };
        var shot = Pools.Bullets.Spawn(VariantShots.IceShot, new Vector3(0, -4, 0)).Need<IceMageBullet>();
        shot.SetDirection(Vector3.UnitY);
        shot.SetHeroDataModel(stats);
        Game.Wait(1);

        Assert.True(touched.blood < 100);
        Assert.Equal(100, neighbour.blood);
        // The shot writes the slowing into the very stats object it was given, so whoever shares
        // those stats slows as well.
        Assert.Equal(1, stats.timeSlow);
        Assert.False(shot.Node.IsActive);
    }

    /// <summary>The ball glides 3.5 units in 5.6 s over the first zombie, harmless, and burns the second as it fades.</summary>
    [Fact]
    public void ALobbedFireBallHurtsOnlyWhereItLands()
    {
        // The ball rises from y -1.5 to 2 at 3.5 / 5.6 = 0.625 units a second, so it passes this
        // zombie after about 1.6 seconds.
        var passedOver = Zombie(0, -0.5f);
        var landedOn = Zombie(0, 2);
        var ball = Pools.Bullets.Spawn(VariantShots.LobbedFireBall, new Vector3(0, -1.5f, 0)).Need<FireMageBall>();
        ball.Fire(landedOn.Node.Point, 30, DamageType.TrueDamage, new CharacterPassive { BaseHeroDamagePercent = 100 });

        // Just before the landing at 5.6 seconds, when neither zombie may be hurt yet. The next
        // check, at 6 seconds, comes after it.
        Game.Wait(5.5f);
        Assert.Equal((100, 100), (passedOver.blood, landedOn.blood));
        Game.Wait(0.5f);
        Assert.Equal((100, true), (passedOver.blood, landedOn.blood < 100));
        Game.Wait(1);
        Assert.False(ball.Node.IsActive);
    }

    /// <summary>
    /// Sets type and level before the gun is attached, so it starts up with both in place.
    /// </summary>
    static GunController Gun(GunType type, int level) =>
        Stage
            .Add(new Node("Gun"))
            .Attach(
                new GunController
                {
                    bullet = PlayerBullets.Bullet,
                    gunType = type,
                    gunLevel = level,
                }
            );

    /// <summary>
    /// Spent bullets go inactive but can remain in the scene, so they are left out.
    /// </summary>
    static List<BulletPlayerNormal> Shots() =>
        [.. Stage.Scene.GetAllBelow<BulletPlayerNormal>().Where(shot => shot.Node.IsActive)];

    static Enemy Zombie(float x, float y) =>
        HeroesOnTheWall.Zombie(x, y, model => (model.blood, model.speed, model.armor) = (100, 0, 0));
}
