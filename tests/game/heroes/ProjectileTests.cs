/*
 * Fires single shots from the bullet pool and follows them: through a row of enemies, into a gas
 * tank, or as a rocket on its way to a target. Fire prepares a shot at y = -6, Zombie sets up
 * targets with 100 HP, and the tests let time run and then compare blood and shot state. The
 * constructor puts the prefab registry into the scene first.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Showcase.Heroes;

namespace Quintar.Tests.Game.Heroes;

public sealed class ProjectileTests : GameTest
{
    /// <summary>Stays where it is put, so that only the shot can bring it back.</summary>
    static readonly Template mark = new("Mark", () => new Node("Mark"));

    /// <summary>
    /// Damage of 10 against 100 HP marks an enemy without killing it with one hit.
    /// </summary>
    readonly HeroDataModel stats = new() { damage = 10 };

    public ProjectileTests() => Stage.Add(PrefabsInGame.Template.Build());

    /// <summary>
    /// An enemy uses up its block in units: 3 units pass three enemies of block 1, while a block of
    /// 5 ends the shot at the first. A shot with 0 units still hurts one, and a block of 0 costs
    /// nothing, so all four are hurt.
    /// </summary>
    [Theory]
    [InlineData(3, 1, 3)]
    [InlineData(3, 5, 1)]
    [InlineData(0, 1, 1)]
    [InlineData(1, 0, 4)]
    public void AShotPiercesUntilTheEnemiesHaveTakenItsTargetUnits(int units, int block, int hurt)
    {
        var line = Enumerable
            .Range(0, 4)
            .Select(i => Zombie(0, 2 + i * 1.5f, model => model.bulletBlock = block))
            .ToList();

        var shot = Fire(PlayerBullets.Bullet, Vector2.UnitY, units);
        Game.Wait(1.5f);

        Assert.Equal(hurt, line.Count(zombie => zombie.blood < 100));
        // A shot that ran out must be gone or marked as hit; one that hurt all four must still be
        // flying.
        Assert.Equal(hurt < 4, !shot.Node.IsActive || shot.isHit);
    }

    [Fact]
    public void AShotWithNoDirectionFliesStraightUp()
    {
        var shot = Fire(PlayerBullets.Bullet, Vector2.Zero);
        Game.Wait(0.2f);
        // A zero direction falls back to straight up, at the bullet's full speed of 25.
        Assert.Equal(new Vector3(0, 25, 0), shot.direction);
        Assert.Equal(0, shot.Node.Point.X);
        Assert.True(shot.Node.Point.Y > -5);
    }

    [Fact]
    public void TheEffectOfAFinalHitGoesBackToItsPoolAlthoughTheShotIsGone()
    {
        Zombie(0, 3);
        var shot = Fire(PlayerBullets.Bullet, Vector2.UnitY);
        shot._hitEffect = mark;
        Game.Wait(0.5f);
        var effect = Assert.Single(Stage.Scene.Children, node => node.Name == "Mark");
        Assert.True(effect.IsActive);
        Assert.False(shot.Node.IsActive);

        // The effect was still showing when the shot was already back in its pool, so its return
        // cannot depend on the shot being active.
        Game.Wait(2);
        Assert.False(effect.IsActive);
    }

    [Theory]
    [InlineData(6, 1, 1)]
    [InlineData(14, 3, 6)]
    public void ARocketWeavesThroughWaypointsThenBurstsAtItsTarget(float distance, int fewest, int most)
    {
        // Shots start at y = -6, so subtracting 6 puts the target exactly the given distance away.
        var target = Zombie(0, distance - 6);
        // Stands 0.6 to the side, inside the blast range of 2.5, so it must be hurt by the burst
        // as well.
        var bystander = Zombie(0.6f, distance - 6);
        var rocket = Fire(PlayerBullets.Rocket, Vector2.UnitY);
        rocket._bulletModel = new BulletModel { rangeAoe = 2.5f };
        var homing = rocket.Node.Need<RocketBullet>();
        homing.SetRocketTarget(target.Node);
        Assert.InRange(homing.listPointTransform.Count, fewest, most);

        Game.Wait(1);
        Assert.Equal(7, homing.rocketSpeed, 0.1f);
        Game.Until(() => !rocket.Node.IsActive, "the rocket to burst", patience: 5);
        Assert.Equal((true, true), (target.blood < 100, bystander.blood < 100));
    }

    [Theory]
    [InlineData(3, true)]
    [InlineData(0, false)]
    public void AGasTankWithHitsLeftSpendsTheShotHoweverFarItCouldPierce(float hitsLeft, bool spent)
    {
        // The tank stands between the shot's start at -6 and the enemy at 2. With 3 hits left it
        // loses one and stops a shot that could pierce five; with none left it is passed and the
        // enemy is hurt.
        var tank = SupportTemplates.GasTank.Create(new Vector3(0, -2, 0), parent: Stage.Scene);
        (tank.startNumbAttack, tank.numbAttack, tank._collider2D!.Enabled) = (3, hitsLeft, true);
        var behind = Zombie(0, 2);
        Game.Step();

        var shot = Fire(PlayerBullets.Bullet, Vector2.UnitY, units: 5);
        Game.Wait(1);

        Assert.Equal(spent ? hitsLeft - 1 : hitsLeft, tank.numbAttack);
        Assert.Equal((spent, !spent), (!shot.Node.IsActive, behind.blood < 100));
    }

    /// <summary>One that stands still with 100 HP, so that any hit shows.</summary>
    static Enemy Zombie(float x, float y, Action<EnemyModel>? tune = null) => HeroesOnTheWall.Zombie(x, y, model =>
        {
            (model.blood, model.speed, model.armor) = (100, 0, 0);
            tune?.Invoke(model);
        });

    /// <summary>
    /// ResetFromPool comes last, after startTarget is set, so that the shot begins its flight with
    /// the units given here.
    /// </summary>
    BulletPlayerNormal Fire(Template template, Vector2 direction, int units = 1)
    {
        var shot = Pools.Bullets.Spawn(template, new Vector3(0, -6, 0)).Need<BulletPlayerNormal>();
        shot.SetDirectionWithSpeed(direction.WithZ(), 1);
        shot.SetHeroDataModel(stats);
        shot.startTarget = units;
        shot.ResetFromPool();
        return shot;
    }
}
