/*
 * Tests what the allies share, using the elf archer: when an attack is let through, how its clip
 * and shot are timed, how stuns and buffs begin and end, and how the stars are laid out.
 * AttachNormal is the way in for attacks; it depends on shootInterval, lastShootTime and the
 * ally's status. Buffs change the ally's live stats, and the interval follows from the attack
 * rate.
 */
namespace Quintar.Tests.Game.Heroes.Allies;

/// <summary>The ally's attack gate and timing, what others do to it, and its stars. Ally 1 is the elf archer.</summary>
public sealed class SupportHeroTests : AllyFieldTest
{
    /// <summary>
    /// The attack is fitted into the shorter of clip and interval. Row one: 1.2 / 0.5 × 1.1 = 2.64
    /// speed, the shot at 0.5 × 2/3 = 0.3333, idle at 0.5 / 1.1 = 0.4545. Row two has time to
    /// spare, so the speed stays 1, with the shot at 0.6 × 2/3 = 0.4 and idle at 0.6 / 1.1 =
    /// 0.5455.
    /// </summary>
    [Theory]
    [InlineData(1.2f, 0.5f, 2.64f, 0.3333f, 0.4545f)]
    [InlineData(0.6f, 2, 1, 0.4f, 0.5455f)]
    public void TheAttackClipIsFittedToTheIntervalAndTheShotLeavesTwoThirdsIn(
        float clip,
        float interval,
        float speed,
        float shotAt,
        float idleAt
    )
    {
        var ally = Place<ElftArcherHero>(1);
        ally.attack = ally.attack with { Duration = clip };
        ally.shootInterval = interval;
        var enemy = Zombie(-2, 4);
        // Lets a whole interval pass first, as an attack that comes too soon would only change the
        // target.
        Game.Wait(interval + 0.1f);
        ally.AttachNormal(enemy);
        Assert.Equal(speed, ally.skeletonAnimation!.Speed, 0.01f);

        // Looks 0.03 seconds before the shot and then 0.02 after it. The waits further down do the
        // same around the return to idle.
        Game.Wait(shotAt - 0.03f);
        Assert.Equal((0, AllyTemplates.AttackClip), (LiveShots(), ally.skeletonAnimation.Clip!.Name));
        Game.Wait(0.05f);
        Assert.Equal(1, LiveShots());
        Game.Wait(idleAt - shotAt - 0.05f);
        Assert.Equal(AllyTemplates.AttackClip, ally.skeletonAnimation.Clip!.Name);
        Game.Wait(0.05f);
        Assert.Equal(SupportHeroInGameController.IdleClip, ally.skeletonAnimation.Clip!.Name);
    }

    [Fact]
    public void TooSoonAnAttackOnlyRetargetsAndAStunnedAllyIgnoresIt()
    {
        var ally = Place<ElftArcherHero>(1);
        var (first, second, third) = (Zombie(-2, 4), Zombie(0, 4), Zombie(2, 4));
        Game.Wait(1);
        ally.AttachNormal(first);
        float started = ally.lastShootTime;
        Game.Wait(0.1f);
        ally.AttachNormal(second);
        // An unchanged lastShootTime shows that no new attack began, although the target did
        // change.
        Assert.Equal((second, started), (ally.targetEnemy, ally.lastShootTime));

        ally.StunHero(3);
        // One second of the stun is left, so the third enemy is not even taken as a target.
        Game.Wait(2);
        ally.AttachNormal(third);
        Assert.Equal((second, started), (ally.targetEnemy, ally.lastShootTime));
    }

    [Fact]
    public void TheFirstEndOfTwoStunsFreesTheAlly()
    {
        var ally = Place<ElftArcherHero>(1);
        ally.StunHero(3);
        Game.Wait(2);
        ally.StunHero(2);
        // The stuns end at 3 and at 2 + 2 = 4 seconds. The ally is still tied at 2.95 and free at
        // 3.05, so the later end does not prolong the first.
        Game.Wait(0.95f);
        Assert.Equal((MainHeroStatus.TiedUp, true), (ally._curHeroStatus, ally.stunObj!.IsActive));
        Game.Wait(0.1f);
        Assert.Equal((MainHeroStatus.Normal, false), (ally._curHeroStatus, ally.stunObj.IsActive));
    }

    [Fact]
    public void ANewBundleTakesTheOldOneOutAtOnceAndLastsItsOwnTime()
    {
        var ally = Place<ElftArcherHero>(1);
        // Holds the ally's live stats, so the asserts below see each change; the starting numbers
        // are copied out separately.
        var stats = ally.GetHeroDataModel();
        var (damage, rate) = (stats.damage, stats.atkRate);
        ally.UsedSkillBulf(
            new HeroDataModel
            {
                damage = 10,
                atkRate = 50,
                duration = 4,
            }
        );
        Game.Wait(1);
        ally.UsedSkillBulf(
            new HeroDataModel
            {
                damage = 20,
                atkRate = 100,
                duration = 2,
            }
        );
        // The old 10 is gone, so the damage is 20 above the base and not 30. Damage is added as it
        // is, while the attack rate is a percentage: 100 doubles it.
        Assert.Equal(damage + 20, stats.damage, 0.001f);
        Assert.Equal(rate * 2, stats.atkRate, 0.001f);
        Assert.Equal(1 / stats.atkRate, ally.shootInterval, 0.0001f);

        Game.Wait(2.1f);
        Assert.Equal(damage, stats.damage, 0.001f);
        Assert.Equal(rate, stats.atkRate, 0.001f);
        Assert.False(ally.isUsedBulfSkill);
        // Runs past 4 seconds, when the first bundle would have ended. Its end must not take the
        // 10 off a second time.
        Game.Wait(2);
        Assert.Equal(damage, stats.damage, 0.001f);
    }

    [Theory]
    [InlineData(SkillKind.Active, true)]
    [InlineData(SkillKind.Passive, false)]
    public void AMainHeroBuffEndsAfterItsBaseTimeOnlyWhenActive(SkillKind kind, bool ends)
    {
        var ally = Place<ElftArcherHero>(1);
        float before = ally.shootInterval;
        var skill = new SkillModel
        {
            Kind = kind,
            skillTypes = SkillType.BulfAll,
            atkRate = 50,
            duaration = 5,
            lvUpDuaration = 3,
            level = 2,
        };
        ally.BulfFromMainHeroSkill(skill);
        Assert.Equal(before / 1.5f, ally.shootInterval, 0.0001f);
        // Just past the base 5 seconds. The 3 seconds per level are not added, even at level 2.
        Game.Wait(5.1f);
        Assert.Equal(ends ? before : before / 1.5f, ally.shootInterval, 0.0001f);
    }

    /// <summary>
    /// From the second evolution on, there are as many stars as the evolution number, 0.5 apart
    /// around zero. The first stands at -0.25 × (evolution - 1), so four stars start at -0.75.
    /// </summary>
    [Theory]
    [InlineData(1, new float[0])]
    [InlineData(2, new[] { -0.25f, 0.25f })]
    [InlineData(3, new[] { -0.5f, 0, 0.5f })]
    [InlineData(4, new[] { -0.75f, -0.25f, 0.25f, 0.75f })]
    public void EachEvolutionPastTheFirstShowsAStarInACentredRow(int evolution, float[] xs)
    {
        var ally = Place<ElftArcherHero>(1, evolution: evolution);
        Assert.Equal(evolution > 1, ally.starParent!.IsActive);
        Assert.Equal(xs, ally.starObj.Where(star => star.IsActive).Select(star => star.LocalPosition.X));
    }
}
