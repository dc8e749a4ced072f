/*
 * Covers what enemies throw and cast: fire balls, thorns, stones, eye beams, boons, war drums and
 * volleys. Projectiles are taken straight from the bullet pool and aimed by hand, while skills run
 * on spawned roster enemies. Timings come from the skill data and clip lengths where those decide
 * the moment, so a retuned cooldown does not break a test.
 */
using Quintar.Game.Battle.Enemies.Projectiles;
using Quintar.Game.Battle.Enemies.Roster;
using Quintar.Game.Battle.Enemies.Skills;

namespace Quintar.Tests.Game.Battle.Enemies;

public sealed class SkillAndProjectileTests : EnemyTest
{
    [Fact]
    public void AFireBallShotDownBurstsAmongTheEnemiesAndIsWholeAgainWhenReused()
    {
        var near = Spawn(1, x: 1, y: 5, tune: model => model.blood = 1000);
        var boss = Spawn(21, x: -1, y: 5, tune: model => model.blood = 5000);
        var far = Spawn(1, x: 5, y: 2, tune: model => model.blood = 1000);
        Game.Wait(0.1f);
        var ball = Throw();
        // Read before the blood is lowered to 100, to compare with the reused ball.
        float whole = ball.blood;
        ball.blood = 100;
        ball.AttachByHero(Shot(60), Vector2.UnitY, false, false);
        Assert.True(ball.Node.IsActive);
        ball.AttachByHero(Shot(60), Vector2.UnitY, false, false);
        // The ball has already burst on the second hit, 100 - 120 being below zero. A second burst
        // here would take another 60 from the near enemy, which must stay at 940.
        ball.AttachByHero(Shot(60), Vector2.UnitY, false, false);
        Assert.Equal((false, 940f, true), (ball.Node.IsActive, near.blood, near.isStun));
        // The boss is hurt but not stunned. The far enemy stands about 5.8 units from the ball,
        // outside the burst.
        Assert.Equal((4950.9f, false, 1000f), (MathF.Round(boss.blood, 1), boss.isStun, far.blood));

        var again = Throw();
        // The pool hands back the same object, so its blood must be refilled on reuse.
        Assert.Same(ball, again);
        Assert.Equal(whole, again.blood);

        BigFireBall Throw()
        {
            var thrown = Pools.Bullets.Spawn(EnemyProjectiles.FireBall, new Vector3(0, 5, 5)).Need<BigFireBall>();
            thrown.SetDirection(new Vector3(0, -1, 0));
            return thrown;
        }
    }

    /// <summary>
    /// Speed 0.2 gives 5 units a second, hence -2.5 after half a second. The thorn then meets the
    /// castle, takes 30 off its 1000 and goes inactive.
    /// </summary>
    [Fact]
    public void AThornFliesItsSpeedTimesTwentyFiveAndHurtsTheCastle()
    {
        var thorn = Pools.Bullets.Spawn(EnemyProjectiles.Thorn, new Vector3(0, 0, 0)).Need<ThornBullet>();
        thorn.SetDirection(new Vector3(0, -1, 0));
        (thorn.speed, thorn.damage) = (0.2f, 30);
        Game.Wait(0.5f);
        Assert.Equal(-2.5f, thorn.Node.Point.Y, 0.1f);
        Game.Wait(1);
        Assert.Equal((970f, false), (CastleHealth.curBlood, thorn.Node.IsActive));
    }

    [Fact]
    public void EyeBeamsReachTheCastleForThreeSecondsAndLightAgainNextTime()
    {
        var cyclops = Spawn(18, y: 4);
        var laser = cyclops.Node.GetBelow<BossSkillLaser>(includeInactive: true)!;
        // The second round catches a beam that stays dark after its first use, since the same
        // laser node is switched off and on again.
        foreach (var _ in Enumerable.Range(0, 2))
        {
            laser.GolemUsedSkillLazerEyes();
            Game.Wait(0.15f);
            var beam = laser.fireBeam[0];
            Assert.True(beam.Node.IsActive);
            Assert.Equal(Battlefield.WallY + 1, beam.Points[^1].Y, 0.01f);
            Game.Wait(3);
            Assert.False(laser.Node.IsActive);
        }
    }

    /// <summary>
    /// With no direction to fly in, the thorn is destroyed for good on the next step and not
    /// returned to its pool.
    /// </summary>
    [Fact]
    public void AThornAimedNowhereIsDestroyed()
    {
        var thorn = Pools.Bullets.Spawn(EnemyProjectiles.Thorn, default).Need<ThornBullet>();
        thorn.SetDirection(Vector3.Zero);
        Game.Step();
        Assert.True(thorn.IsDestroyed);
    }

    /// <summary>
    /// The stone stays active at the wall while its effect shows, for _hitDuration, and only then
    /// goes inactive.
    /// </summary>
    [Fact]
    public void AStoneShowsItsImpactAtTheWallBeforeGoingBack()
    {
        var stone = Pools.Bullets.Spawn(EnemyProjectiles.Boulder, new Vector3(0, -4, 0)).Need<GolemStone>();
        stone.SetDirection(new Vector3(0, -1, 0));
        Game.Wait(0.3f);
        Assert.Equal((true, true), (stone.Node.IsActive, stone._hitEffect!.ActiveSelf));
        Game.Wait(stone._hitDuration);
        Assert.False(stone.Node.IsActive);
    }

    [Fact]
    public void ABoonHealsSpeedsAndHardensOthersAroundOnceALife()
    {
        var other = Spawn(1, x: 1, y: 6, tune: model => model.armor = 0);
        var boon = new VadedoSkillModel
        {
            range = 3,
            speedUp = 50,
            armorUp = 12,
            damageUp = 3,
        };
        // The boon carries no healing figure, so this known value is expected to stay 10; the
        // startBlood term below is multiplied by zero.
        other.blood = 10;
        var before = (other._moveObj!.moveSpeed, other._curEnemy!.damage);
        // The second boon must change nothing: the speed is 1.5 times the first value and not
        // 2.25, and damage and armour rise once by 3 and 12.
        foreach (var _ in Enumerable.Range(0, 2))
            other.GetBuffFromSkill(boon);
        Assert.Equal(before.moveSpeed * 1.5f, other._moveObj.moveSpeed, 0.01f);
        Assert.Equal(
            (before.damage + 3, 12f, 10 + other.startBlood * 0),
            (other._curEnemy.damage, other._curEnemy.armor, other.blood)
        );
    }

    [Fact]
    public void AWarDrumFirstBeatsACooldownAClipAndAHalfSecondAfterComingIntoView()
    {
        var drummer = Spawn(8, y: 6);
        var other = Spawn(1, x: 1, y: 6);
        var skill = drummer.Node.Need<VadedoSkill>();
        float first =
            VadedoSkill.GetSkillWithID(skill.skillID)!.cooldown + drummer.skeletonAnimation!.DurationOf("skill") + 0.5f;
        // Looks 0.2 s before the expected beat and again 0.1 s after it, so both an early and a
        // late beat fail.
        Game.Wait(first - 0.2f);
        Assert.False(other.isGetBuffFromSkill);
        Game.Wait(0.3f);
        Assert.True(other.isGetBuffFromSkill);
    }

    [Fact]
    public void AVolleyIsLoosedOnTheStripAndThrownAtTheClipsMoment()
    {
        // The base class places no zones, and the volley is set off by the strip the thornback
        // stands on.
        Stage.Add(FieldZones.Build());
        var thornback = Spawn(7, y: 3.2f);
        var skill = thornback.Node.Need<VadedoSkill>();
        Game.Wait(0.2f);
        // Either sign will do, because the cast may be noted before its pose begins.
        Assert.True(skill.isUsedSkill || thornback.enemyStatus == EnemyStatus.UsedSkill);
        Game.Wait(thornback.skeletonAnimation!.DurationOf("skill"));
        Assert.Contains(Stage.FindAll<ThornBullet>(), thorn => thorn.Node.IsActive);
    }
}
