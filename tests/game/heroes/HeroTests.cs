/*
 * Tests a single hero on the wall: whom it aims at, when it fires, how fast its attack clip runs,
 * and how buffs, holds and toggles change it. Place puts one hero of the saved squad on the wall
 * and hands back its slot; the slot takes attack orders, its controller holds the hero's state,
 * and the MainHeroAuto on the same node does the aiming. Zombie adds targets that stand still.
 * Timed effects are checked just before or just after they should end.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Heroes;

namespace Quintar.Tests.Game.Heroes;

/// <summary>The middle save's squad on the wall: hero 1 (Rambo) carries an assault rifle, hero 4 a rocket launcher.</summary>
public sealed class HeroTests : GameTest
{
    /// <summary>
    /// xUnit makes a new instance for each test, so each one starts from a freshly written save.
    /// </summary>
    public HeroTests() => PreparedSaves.Middle();

    MainHeroIngame Place(int heroID)
    {
        var hero = HeroesOnTheWall.OwnedHeroes().Single(owned => owned.charID == heroID);
        return HeroesOnTheWall.Build([hero])[0];
    }

    static MainHeroAuto AimOf(MainHeroIngame slot) => slot.Node.Need<MainHeroAuto>();

    /// <summary>
    /// Without armor or speed a hit always shows as lost blood, and the target stays where the test
    /// put it.
    /// </summary>
    static Enemy Zombie(float x, float y, float hp = 1000) =>
        HeroesOnTheWall.Zombie(x, y, model => (model.blood, model.speed, model.armor) = (hp, 0, 0));

    [Fact]
    public void AHeroShootsTheNearestEnemyInRangeByItself()
    {
        var slot = Place(1);
        var near = Zombie(-3, 3);
        var far = Zombie(2, 8);
        Game.Wait(2);
        Assert.Equal(near, slot._mainHeroController!.targetEnemy);
        Assert.True(near.blood < 1000);
        Assert.Equal(1000, far.blood);
    }

    [Fact]
    public void AnEnemyInTheLineOfFireTakesTheBulletMeantForTheOneBehind()
    {
        var slot = Place(1);
        // With automatic fire off, the shots in this test come from the Attack calls below, which
        // name the enemy behind.
        AimOf(slot).autoAttack = false;
        var front = Zombie(-3.3f, 0);
        var behind = Zombie(-3.3f, 6);
        Game.Wait(0.2f);
        var hero = slot._mainHeroController!;
        hero.targetEnemy = behind;
        // Puts the front enemy halfway between the muzzle and the one behind, so a bullet aimed at
        // the latter has to cross it.
        front.Node.Point = Vector2.Lerp(hero.bulletStartPos.Point, behind.Node.Point, 0.5f);
        for (int i = 0; i < 60; i++)
        {
            slot.Attack(behind);
            Game.Step();
        }

        Assert.Equal((true, 1000f), (front.blood < 1000, behind.blood));
    }

    /// <summary>
    /// Depth lengthens the distance, so with a range of 18 an enemy 17.4 ahead is already out of
    /// reach while 17.2 is not. With a range of 100 the limit of fifty decides: 45 is picked, 60 is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(18, 17.2f, true)]
    [InlineData(18, 17.4f, false)]
    [InlineData(100, 45, true)]
    [InlineData(100, 60, false)]
    public void AutoAimCountsTheEnemiesDepthAndNeverLooksPastFifty(float range, float ahead, bool picked)
    {
        var slot = Place(1);
        // Sets the range on all evolution steps and clears the gain per level, so the hero's own
        // level and evolution cannot shift the number under test.
        slot._mainHeroController!.CurHero!.evolutionList.ForEach(step =>
            (step.atkRange, step._levelUpModel.atkRange) = (range, 0)
        );
        var enemy = Zombie(-3.3f, 0);
        enemy.Node.Point = new Vector2(-3.3f, Battlefield.HeroY + ahead);
        // Listed by hand, so the aim can be asked at once without a game step in which the sensor
        // finds the enemy.
        HeroesOnTheWall.Sensor.listEnemy.Add(enemy.Node);
        Assert.Equal(picked, AimOf(slot).GetNearestEnemy() == enemy);
    }

    [Fact]
    public void OfTwoEnemiesAtTheSameDistanceTheOneListedLaterIsPicked()
    {
        var aim = AimOf(Place(1));
        // Both stand two units to the side of x = -3.3, at the same height. The later one wins, so
        // an equal distance replaces the earlier choice.
        var first = Zombie(-5.3f, 2);
        var second = Zombie(-1.3f, 2);
        HeroesOnTheWall.Sensor.listEnemy.AddRange([first.Node, second.Node]);
        Assert.Equal(second, aim.GetNearestEnemy());
    }

    /// <summary>
    /// The rows fit a speed of 1.2 divided by the interval in clips, held between 1 and 30: one
    /// clip gives 1.2, 0.01 would give 120 and stops at 30, and 4 would give 0.3 and is raised to
    /// 1.
    /// </summary>
    [Theory]
    [InlineData(1, 1.2f)]
    [InlineData(0.01f, 30)]
    [InlineData(4, 1)]
    public void TheAttackClipIsRushedToFitTheInterval(float intervalInClips, float speed)
    {
        var hero = Place(1)._mainHeroController!;
        hero.shootInterval = hero._atk1Asset.Duration * intervalInClips;
        hero.AttachNormal(Vector2.UnitY);
        Assert.Equal((hero._atk1Asset.Name, speed), (hero.skeletonAnimation!.Clip!.Name, hero.skeletonAnimation.Speed));
    }

    [Fact]
    public void HoldingTheFieldStopsAutomaticFireAndShootsAlongThePointer()
    {
        var slot = Place(1);
        var hero = slot._mainHeroController!;
        var aimedAt = Zombie(-1, 3);
        var other = Zombie(-5, 3);
        Game.Wait(0.2f);
        // The press goes in as a canvas point, so the enemy's place in the world is converted
        // first.
        Game.Press(Camera.ToCanvas(Targets.CenterOf(aimedAt)));
        Game.Step();
        Assert.True(InGameAreaClick.IsHeld);

        // An unchanged shot time shows that an order to attack is dropped while the field is held,
        // even for an enemy that is there.
        float since = hero.lastShootTime;
        slot.Attack(other);
        Assert.Equal(since, hero.lastShootTime);

        Game.Wait(2);
        Assert.Equal((true, 1000f), (aimedAt.blood < 1000, other.blood));
    }

    [Fact]
    public void AnActiveBuffQuickensTheHeroForItsTimeOnlyAndOutlastsAReload()
    {
        var hero = Place(1)._mainHeroController!;
        float interval = hero.shootInterval;
        var haste = new SkillModel
        {
            level = 1,
            atkRate = 100,
            duaration = 5,
            targetType = SkillTarget.Hero,
            skillTypes = SkillType.BulfAll,
            Kind = SkillKind.Active,
        };
        // An attack rate of 100 percent doubles the pace, so the interval halves.
        hero.UsedPassiveSkill(haste, null);
        Assert.Equal(interval / 2, hero.shootInterval, 0.001f);
        Game.Wait(1);
        // Reloading the hero's data one second into the buff must neither drop it nor apply it
        // twice; the interval stays at half.
        hero.RealoadData();
        Assert.Equal(interval / 2, hero.shootInterval, 0.001f);

        // Together with the first second this makes 5.1, just past the buff's duration of 5.
        Game.Wait(4.1f);
        Assert.Equal(interval, hero.shootInterval, 0.001f);
        Assert.Empty(hero._heroDataModel.listBuffSkill);
    }

    [Fact]
    public void TheFirstHoldToEndFreesTheHeroButEachMarkerStaysForItsOwnTime()
    {
        var hero = Place(1)._mainHeroController!;
        hero.StunHero(3);
        Game.Wait(1);
        hero.TiedUpHero(3);
        Assert.Equal(MainHeroStatus.TiedUp, hero.CurHeroStatus);

        // At 3.1 seconds the stun from second 0 has run out and frees the hero, although the tie
        // from second 1 lasts until 4. The tie's marker is still shown and goes in the next wait.
        Game.Wait(2.1f);
        Assert.Equal(
            (MainHeroStatus.Normal, false, true),
            (hero.CurHeroStatus, hero.stunObj!.ActiveSelf, hero.tiedUpObj!.ActiveSelf)
        );
        Game.Wait(1);
        Assert.False(hero.tiedUpObj.ActiveSelf);
    }

    [Fact]
    public void ANewBundleOfStatsEndsTheOldOneAtOnceAndOnlyOnce()
    {
        var hero = Place(1)._mainHeroController!;
        float damage = hero._heroDataModel.damage;
        hero.UsedSkillBulf(new HeroDataModel { damage = 50, duration = 2 });
        Game.Wait(1);
        // Replaces the first bundle while it still has a second to run: damage is 20 above the
        // start, not 70.
        hero.UsedSkillBulf(new HeroDataModel { damage = 20, duration = 3 });
        Assert.Equal(damage + 20, hero._heroDataModel.damage, 0.01f);

        // By now the end of the first bundle has passed too. Had it taken its 50 away again,
        // damage would lie below the start.
        Game.Wait(3.1f);
        Assert.Equal((damage, false), (hero._heroDataModel.damage, hero.isUsedBulfSkill));
    }

    [Fact]
    public void TheTogglesFlipTheirFlagsAndRememberTheChoice()
    {
        var slot = Place(1);
        slot.OnChangeAuto();
        AimOf(slot).OnChangeAutoAttack();
        // Passing 1 as the default makes the 0 meaningful: it can be read back only if the toggle
        // stored it.
        Assert.Equal(
            (false, 0, false, 0),
            (
                slot._autoSkill,
                Prefs.GetInt(MainHeroIngame.AutoSkillKey, 1),
                AimOf(slot).autoAttack,
                Prefs.GetInt(MainHeroAuto.AutoAttackKey, 1)
            )
        );

        slot.OnChangeAuto();
        Assert.Equal((true, 1), (slot._autoSkill, Prefs.GetInt(MainHeroIngame.AutoSkillKey)));
    }

    [Fact]
    public void TheRegistryHandsOutHeroesByIdOnceTheSceneHoldsIt()
    {
        // Asked before the scene holds the registry, the lookup gives null and does not throw; an
        // unknown id such as 0 gives null later as well.
        Assert.Null(PrefabsInGame.GetInstance().GetMainHero(1));
        Stage.Add(PrefabsInGame.Template.Build());
        var registry = PrefabsInGame.GetInstance();
        Assert.Equal(
            ("MainHero-rambo", "MainHero-ice-priest", null),
            (registry.GetMainHero(1)?.Name, registry.GetMainHero(8)?.Name, registry.GetMainHero(0))
        );
    }
}
