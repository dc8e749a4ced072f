/*
 * Pins how an enemy turns hits, lava, knock-backs and stuns into lost blood, movement and state.
 * Each test spawns a roster enemy with a tuned model, calls the intake methods directly and reads
 * the enemy's fields. Damage is applied within the call, so only pushes and stuns need game time
 * to pass.
 */
using Quintar.Game.Battle.Enemies.Buffs;

namespace Quintar.Tests.Game.Battle.Enemies;

public sealed class DamageIntakeTests : EnemyTest
{
    /// <summary>
    /// The expected figures fit a share taken off of 0.75 * armour / (armour + 25): armour 25 takes
    /// 0.375 and leaves 62.5, and 1000 still lets 26.83 through. The critical row gives (100 + 20)
    /// * 1.5 = 180, so the bonus is added before the multiplier.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, 100)]
    [InlineData(10, 0, false, 78.57f)]
    [InlineData(25, 0, false, 62.5f)]
    [InlineData(0, 20, true, 180)]
    [InlineData(1000, 0, false, 26.83f)]
    public void ArmourTakesItsShareAndNeverThreeQuarters(float armour, float bonus, bool crit, float expected)
    {
        var enemy = Spawn(1, tune: model => model.armor = armour);
        var shot = Shot(100);
        (shot.bonusDamage, shot.crit) = (bonus, 50);
        Assert.Equal(expected, enemy.GetDamage(crit, shot), 0.1f);
    }

    /// <summary>
    /// Each buff works on the running total: (10 + 5) * 1.1 = 16.5, but 10 * 1.1 + 5 = 16.
    /// </summary>
    [Theory]
    [InlineData(BuffValueType.PureValue, BuffValueType.Percent, 16.5f)]
    [InlineData(BuffValueType.Percent, BuffValueType.PureValue, 16)]
    public void ArmourBuffsAddUpInTheOrderTaken(BuffValueType first, BuffValueType second, float armour)
    {
        var enemy = Spawn(1, tune: model => model.armor = 10);
        enemy._listBuff.AddRange([Buff(first), Buff(second)]);
        Assert.Equal(armour, enemy.ArmourWithBuffs(), 0.01f);

        static BuffInfo Buff(BuffValueType type) =>
            new() { ValueType = type, BuffValue = type == BuffValueType.PureValue ? 5 : 10 };
    }

    /// <summary>
    /// The fraction 0.005 of 1000 takes 5 from a common enemy and a fifth of that from the boss.
    /// With armour 20 the loss stops at zero instead of turning into a gain.
    /// </summary>
    [Theory]
    [InlineData(1, 0, 5)]
    [InlineData(21, 0, 1)]
    [InlineData(6, 20, 0)]
    public void LavaTakesAShareOfTheSpawnHpAndHeavyArmourNeverHeals(int id, float armour, float taken)
    {
        var enemy = Spawn(id, tune: model => (model.blood, model.armor) = (1000, armour));
        enemy.AttackByLarvaTrap(0.005f);
        Assert.Equal(1000 - taken, enemy.blood, 0.01f);
    }

    /// <summary>
    /// The shield leaves 70 of each 100. The call with the extra 70 leaves 49, so the four hits
    /// take 70 + 70 + 49 + 70 = 259, written as 70 * 3.7.
    /// </summary>
    [Fact]
    public void AShieldAbsorbsItsShareOfEveryKindOfHit()
    {
        var enemy = Spawn(1, tune: model => model.blood = 1000);
        enemy.shield = 0.3f;
        enemy.AttachByHero(Shot(100), false);
        enemy.AttachByHero(Shot(100), Vector2.UnitY, false, false);
        enemy.AttachByHero(Shot(100), false, 70);
        enemy.OnHitDamage(100, 0, 0);
        Assert.Equal(1000 - 70 * 3.7f, enemy.blood, 0.01f);
    }

    [Fact]
    public void ANegativeHitCountsAsNothingOnlyThroughTheFirstEntry()
    {
        var enemy = Spawn(1, tune: model => model.blood = 100);
        enemy.AttachByHero(Shot(-10), false);
        Assert.Equal(100, enemy.blood);
        enemy.AttachByHero(Shot(-10), Vector2.UnitY, false, false);
        Assert.Equal(110, enemy.blood);
    }

    [Fact]
    public void ADirectHitCountsTowardsTheHeroesTotalAndAKillDiesOnce()
    {
        var enemy = Spawn(1, tune: model => model.blood = 50);
        int deaths = 0;
        enemy.OnEnemyDieing.Add(_ => deaths++);
        // The total belongs to a shared manager, so only the difference is compared.
        long before = HeroStatManager.GetInstance().totolDamage;

        // The two directional hits count in full, 60, although the second finds only 20 blood
        // left. The third lands on a dead enemy and adds neither damage nor a second death.
        Assert.False(enemy.AttachByHero(Shot(30), Vector2.UnitY, false, false));
        enemy.AttachByHero(Shot(30), Vector2.UnitY, false, false);
        enemy.AttachByHero(Shot(30), false);
        Assert.Equal(
            (60L, 1, EnemyStatus.Die, false),
            (HeroStatManager.GetInstance().totolDamage - before, deaths, enemy.enemyStatus, enemy._collider!.Enabled)
        );
    }

    /// <summary>
    /// A fallBack of 50 moves a common enemy half a unit and the boss 0.025. The one at 8 gets no
    /// push, so its walk has already taken it below its start.
    /// </summary>
    [Fact]
    public void AKnockBackPushesUpABossATwentiethAndNothingAboveSeven()
    {
        var common = Spawn(1, y: 0);
        var boss = Spawn(21, x: 3, y: 0);
        var high = Spawn(2, x: -3, y: 8);
        foreach (var enemy in new[] { common, boss, high })
            enemy.AttachByHero(Shot(1, fallBack: 50), Vector2.UnitY, false, false);
        Game.Wait(0.15f);
        Assert.Equal(0.5f, common.Node.Point.Y, 0.05f);
        Assert.Equal(0.025f, boss.Node.Point.Y, 0.05f);
        Assert.True(high.Node.Point.Y < 8);
    }

    [Fact]
    public void AKnockBackThatEndsAfterTheWalkResumedLeavesTheEnemyWalking()
    {
        var enemy = Spawn(1, tune: model => model.blood = 1000);
        // The push begins with the walk off and EnemyMove turns it on midway; the end of the push
        // must not put the old state back. The second half checks the reverse, with EnemyAttack
        // stopping a walk that was on.
        enemy._moveObj!.Enabled = false;
        enemy.FalbackWithSpace(0.5f);
        enemy.EnemyMove();
        Game.Wait(0.2f);
        Assert.True(enemy._moveObj.Enabled);

        enemy.FalbackWithSpace(0.5f);
        enemy.EnemyAttack();
        Game.Wait(0.2f);
        Assert.False(enemy._moveObj.Enabled);
    }

    [Fact]
    public void ASecondStunRestartsTheTimeAndEndsAtFullRate()
    {
        var enemy = Spawn(1);
        var figure = enemy.skeletonAnimation!;
        // An odd rate shows that the end of a stun sets 1 and does not restore what was there
        // before.
        figure.Speed = 0.7f;
        enemy.EnemyStun(1);
        Game.Wait(0.5f);
        // The first stun would end at 1 s. Restarted at 0.5 it ends at 1.5, so the figure is still
        // frozen at 1.3 and free at 1.6.
        enemy.EnemyStun(1);
        Game.Wait(0.8f);
        Assert.Equal((true, 0f), (enemy.isStun, figure.Speed));
        Game.Wait(0.3f);
        Assert.Equal((false, 1f, true), (enemy.isStun, figure.Speed, enemy.stunObj!.ActiveSelf == false));
    }

    [Fact]
    public void ABossIsNeverStunnedAndTakesATenthOfAnEffectSlow()
    {
        var boss = Spawn(21);
        boss.AttachByEffect(Shot(0, stun: 2, slow: 50), false);
        Assert.Equal((false, 5f), (boss.isStun, boss._moveObj!.slowDownPercent));
    }
}
