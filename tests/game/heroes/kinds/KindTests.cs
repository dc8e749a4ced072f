/*
 * Covers what sets the hero kinds apart: the class each character number gets, the damage figure,
 * the passives and the skills. The tests of the figure fill in a bare hero object and read
 * GetDPSHero, with no battle opened. The others open a battle or put heroes on the wall with
 * shooting off, so what they measure comes from the calls the test itself makes. They note blood,
 * or a count of active nodes found by name, then trigger an attack and compare, letting game time
 * run first where the effect needs it.
 */
using Quintar.Tests.Game.Battle;
using Quintar.Tests.Support;
using Quintar.Workbench.Showcase.Kinds;

namespace Quintar.Tests.Game.Heroes.Kinds;

public sealed class KindTests : GameTest
{
    [Fact]
    public void EveryHeroOnTheCastleIsOfItsOwnKind()
    {
        BattleFixture.Open(Game, "late");
        var kinds = BattleFixture.Castle.TeamSlots.Select(slot => slot.Shooter()).OfType<MainHeroIngameController>();

        // The last arm takes whatever number the arms above leave over, so a hero with a number
        // beyond 7 has to be an ice priest to pass.
        Assert.All(kinds, hero => Assert.Equal(
                hero.CurHero!.charID switch
                {
                    1 => typeof(MainHeroRambo),
                    2 => typeof(MainHeroSquirrel),
                    3 => typeof(MainheroRedEyes),
                    4 => typeof(MainHeroBigDaddy),
                    5 => typeof(MainHeroArcher),
                    6 => typeof(MainHeroKnight),
                    7 => typeof(MainHeroCrimsonKnight),
                    _ => typeof(MainHeroIcePriest),
                },
                hero.GetType()
            ));
        // Counting distinct classes catches two templates that build the same one: the count would
        // then drop below 8 even with eight templates listed.
        Assert.Equal(
            8,
            HeroKindTemplates
                .All.Select(template => template.Build().Get<MainHeroIngameController>()!.GetType())
                .Distinct()
                .Count()
        );
    }

    /// <summary>Rambo's skill 2 is made to stack by 2 % a kill, three times at most; every kill by anyone counts.</summary>
    [Fact]
    public void EachKillOfTheBattleRaisesTheKillStackUpToItsMost()
    {
        BattleFixture.Open(Game);
        var rambo = BattleFixture.Castle.TeamSlots.Select(slot => slot.Shooter()).OfType<MainHeroRambo>().Single();
        // The list counts from 0, so index 1 is skill 2. At level 1 the figures set below make a
        // kill worth 1.5 + 0.5 × 1 = 2, and three stacks make 6 the most.
        var stack = rambo.CurHero!.skillList[1];
        (stack.bonusDamageKill, stack.bonusDamageKillUpgrade, stack.maxStack, stack.level) = (1.5f, 0.5f, 3, 1);
        Assert.Equal(0, rambo.bonusDamage);

        // The loop below kills four zombies without stepping the game, so all four must be on the
        // field before it starts.
        Game.Until(() => BattleFixture.Waves.listEnemy.Count >= 4, "four zombies on the field", patience: 60);
        float[] expected = [2, 4, 6, 6];
        for (int kill = 0; kill < expected.Length; kill++)
        {
            var zombie = BattleFixture.Waves.listEnemy[0];
            // One more than the blood it has left makes a single blow deadly. The bonus is read
            // straight afterwards, so it has to rise within this call; the fourth kill finds the
            // stack full and leaves it at 6.
            zombie.DecreaseHP(zombie.blood + 1, Vector2.UnitY, 0);
            Assert.Equal(expected[kill], rambo.bonusDamage, 3);
        }
    }

    /// <summary>d 10, attack rate 2, crit chance 50 %, crits +100 %: one hit with its crits is worth 15.</summary>
    [Theory]
    [InlineData(typeof(MainHeroKnight), 4, 45)]
    [InlineData(typeof(MainHeroKnight), 0, 30)]
    [InlineData(typeof(MainHeroCrimsonKnight), 0, 30)]
    [InlineData(typeof(MainHeroArcher), 4, 55)]
    [InlineData(typeof(MainHeroArcher), 0, 30)]
    [InlineData(typeof(MainHeroIcePriest), 0, 70)]
    public void TheDamageASecondCountsThePassiveOverTheShotsThatTriggerIt(Type kind, int everyShots, long dps)
    {
        var hero = (MainHeroKind)Activator.CreateInstance(kind)!;
        // A hit worth 15 at 2 attacks a second gives 30, which is what the knights and the archer
        // come to when the passive's count is 0. A count of 4 lifts the knight to 45 and the
        // archer to 55. The priest's 70 is that 30 plus twice the plain damage a second, 2 × 10 ×
        // 2 = 40.
        hero.CurHero = new CharacterModel { Passive = new CharacterPassive { ValueToActive = everyShots } };
        (hero._heroDataModel.damage, hero._heroDataModel.atkRate) = (10, 2);
        (hero._heroDataModel.CritRate, hero._heroDataModel.crit) = (50, 100);
        Assert.Equal(dps, hero.GetDPSHero());
    }

    /// <summary>Raw figures of 2.5, 3.5 and 2.6.</summary>
    [Theory]
    [InlineData(200, 2)]
    [InlineData(400, 4)]
    [InlineData(220, 3)]
    public void TheFigureRoundsHalfToEven(float crit, long dps)
    {
        // With crit 200 a hit is worth 1 + 2 = 3, or 1.5 a second at rate 0.5; the priest's
        // further 2 × 1 × 0.5 = 1 makes 2.5, which goes to 2. Crit 400 gives 3.5, which goes to 4.
        // Rounding halves up would turn the first into 3, so the two cases together pin the rule
        // down.
        var priest = new MainHeroIcePriest { CurHero = new CharacterModel() };
        (priest._heroDataModel.damage, priest._heroDataModel.atkRate) = (1, 0.5f);
        (priest._heroDataModel.CritRate, priest._heroDataModel.crit) = (100, crit);
        Assert.Equal(dps, priest.GetDPSHero());
    }

    /// <summary>With the passive every 2 attacks: two arrows, two volleys, then one arrow for every two volleys.</summary>
    [Fact]
    public void TheArchersPassiveTurnsTwoShotsInARowIntoVolleys()
    {
        var archer = (MainHeroArcher)KindsOnTheWall.Build(Game, [5], shooting: false)[0];
        archer.CurHero!.Passive = new CharacterPassive
        {
            ActiveType = CharacterPassive.PasiveActiveType.AfterXShootTurn,
            ValueToActive = 2,
        };
        archer.attackDirection = new Vector2(0, 10);
        Assert.NotNull(archer.bulletPrefab);

        var fired = new List<int>();
        for (int attack = 0; attack < 8; attack++)
        {
            // No game time passes between the two counts, so no arrow can land or leave in the
            // meantime and the difference is what this one attack fired.
            int before = ArrowsOut();
            // The turn count is moved on by hand, as the test calls only the event that ends a
            // swing and runs no attack turn of its own.
            archer._passiveTurnCount++;
            archer.SpinAttackEndEvent();
            fired.Add(ArrowsOut() - before);
        }

        // Attacks 1 and 2 fill the count of 2, and 3 and 4 are volleys of five. Attack 5 is a
        // single arrow followed by volleys 6 and 7, and attack 8 starts the next round of three.
        Assert.Equal([1, 1, 5, 5, 1, 5, 5, 1], fired);
    }

    /// <summary>The burst strikes the field's heart five times, wherever the knight stands, and nothing outside it.</summary>
    [Fact]
    public void TheCrimsonBurstHitsFiveTimesWithinItsCircleOnly()
    {
        // The knight is the second of the two heroes built, so it does not have the wall to itself
        // and a burst centred on its own place would show.
        var knight = (MainHeroCrimsonKnight)KindsOnTheWall.Build(Game, [2, 7], shooting: false)[1];
        var inside = KindsOnTheWall.StandingZombie(3, 4);
        var outside = KindsOnTheWall.StandingZombie(0, 9);
        var block = new HeroDataModel { damage = 50 };
        (float full, float spared) = (inside.blood, outside.blood);

        // Skill3Attack hands back a routine that does nothing until Run starts it. After 0.25 s
        // only the first strike may have landed, which gives the size of one hit; the further
        // second leaves room for the other four.
        knight.Run(knight.Skill3Attack(block));
        Game.Wait(0.25f);
        float oneHit = full - inside.blood;
        Game.Wait(1);

        // Without this check a burst that did no harm would pass the next line, as 5 × 0 equals 0.
        Assert.True(oneHit > 0);
        Assert.Equal(5 * oneHit, full - inside.blood, 2);
        Assert.Equal(spared, outside.blood);
    }

    /// <summary>The strike reaches 10 units round its area at once, and the area goes out 3 s later.</summary>
    [Fact]
    public void TheKnightsStrikeHitsEveryEnemyWithinReachAtOnce()
    {
        var knight = (MainHeroKnight)KindsOnTheWall.Build(Game, [6], shooting: false)[0];
        var area = knight.skill1Control!;
        // With a reach of 10, a distance of 8 lies inside and 13 outside, both clear of the edge.
        var near = KindsOnTheWall.StandingZombie(area.Node.Point.X, area.Node.Point.Y + 8);
        var far = KindsOnTheWall.StandingZombie(area.Node.Point.X, area.Node.Point.Y + 13);
        // The far zombie's blood also serves as the near one's full measure below, which holds
        // only while both are made with the same blood.
        float full = far.blood;

        knight.UsedSkill1(Vector2.Zero);
        // The wait follows the length of the skill's own asset: a duration of 3 s would give 3 /
        // 1.5 + 0.1 = 2.1 s. It must end after the strike but before the area goes out.
        Game.Wait(knight._skill1Asset.Duration / 1.5f + 0.1f);
        Assert.True(area.Node.IsActive);
        Assert.True(near.blood < full);
        Assert.Equal(full, far.blood);

        Game.Wait(3);
        Assert.False(area.Node.IsActive);
    }

    /// <summary>Each fire event gives a shot of its own, 0.02 to 0.07 s later, with a glint at the staff.</summary>
    [Fact]
    public void ThePriestsShotsLeaveAMomentAfterEachSwing()
    {
        var priest = (MainHeroIcePriest)KindsOnTheWall.Build(Game, [8], shooting: false)[0];
        // The target stands straight ahead of the point the shots leave from, and is handed to the
        // priest by hand because shooting is off.
        var target = KindsOnTheWall.StandingZombie(priest.bulletStartPos.Point.X, 2);
        priest.targetEnemy = target;
        float full = target.blood;

        // Two swings end at the same instant. No glint may show yet, and 0.1 s later, past the
        // longest delay of 0.07 s, there must be two, so the second swing does not replace the
        // first one's shot.
        priest.SpinAttackEndEvent();
        priest.SpinAttackEndEvent();
        Assert.Equal(0, Glints());
        Game.Wait(0.1f);
        Assert.Equal(2, Glints());
        Game.Wait(0.3f);
        Assert.True(target.blood < full);
    }

    /// <summary>
    /// A node can carry several behaviours and would be found once for each, so the nodes are made
    /// distinct before they are counted.
    /// </summary>
    static int Glints() =>
        Stage
            .Scene.GetAllBelow<Behaviour>()
            .Select(found => found.Node)
            .Distinct()
            .Count(node => node.IsActive && node.Name == KindShots.StaffGlint.Name);

    /// <summary>
    /// Only active arrows count, so one that has been switched off after its flight does not hide a
    /// new one.
    /// </summary>
    static int ArrowsOut() =>
        Stage
            .Scene.GetAllBelow<BulletPlayerNormal>()
            .Count(arrow => arrow.Node.IsActive && arrow.Node.Name == KindShots.Arrow.Name);
}
