/*
 * Checks when allies ready and use their skills, and what the elf archer, green dragon, white mage
 * and ent do in play. Each test places an ally in a side place of the castle through the base
 * class and then lets game time run or calls the skill itself. The automatic use of skills hangs
 * on a stored preference rather than on the ally, so the tests that depend on it set it before
 * placing one.
 */
namespace Quintar.Tests.Game.Heroes.Allies;

/// <summary>
/// The ally kinds' skill cycle and their own shots and effects. Allies: 1 elf archer, 4 white mage, 6 ent,
/// 8 green dragon.
/// </summary>
public sealed class AllyKindTests : AllyFieldTest
{
    /// <summary>
    /// Stores the switch as 1 or 0 under the key that the main heroes' class defines.
    /// </summary>
    static bool AutoSkill
    {
        set => Prefs.SetInt(MainHeroIngame.AutoSkillKey, value ? 1 : 0);
    }

    [Fact]
    public void TheSkillIsReadyAfterHalfItsCooldownUsedByItselfFiveSecondsLaterAndReadyAgainAfterAWholeOne()
    {
        AutoSkill = true;
        var archer = Place<ElftArcherHero>(1, coolDown: 20);
        archer.targetEnemy = Zombie(-3, 6);
        // Half of the 20 second cooldown is 10 seconds, so the skill is not ready at 9.9 and is
        // ready at 10.1.
        Game.Wait(9.9f);
        Assert.False(archer.canUsedSkill);
        Game.Wait(0.2f);
        Assert.True(archer.canUsedSkill && archer.iconSkill!.IsActive);
        // This reaches 14.9 seconds, just short of the automatic use at 10 + 5 = 15.
        Game.Wait(4.8f);
        Assert.True(archer.canUsedSkill);
        Game.Wait(0.2f);
        Assert.False(archer.canUsedSkill || archer.iconSkill!.IsActive);
        // The whole cooldown runs from the use at 15 seconds: 34.8 is too early, 35 is on time.
        Game.Wait(19.7f);
        Assert.False(archer.canUsedSkill);
        Game.Wait(0.2f);
        Assert.True(archer.canUsedSkill);
    }

    [Fact]
    public void WithoutATargetInSightTheAllyWaitsAndWithAutoSkillOffItWaitsForATapEvenIfSwitchedOnLater()
    {
        AutoSkill = true;
        var hidden = Zombie(-3, 6);
        hidden._isInvisable = true;
        var archer = Place<ElftArcherHero>(1, coolDown: 2);
        archer.targetEnemy = hidden;
        // With a cooldown of 2 the skill is ready after 1 second and would be used at about 6. At
        // 8 it is still unused, because the only target cannot be seen.
        Game.Wait(8);
        Assert.True(archer.canUsedSkill);
        hidden._isInvisable = false;
        Game.Wait(1.1f);
        Assert.False(archer.canUsedSkill);

        AutoSkill = false;
        // The 2 second cooldown runs out while the switch is off. Turning it on afterwards does
        // not revive the automatic use for a skill that is already waiting.
        Game.Wait(6.5f);
        AutoSkill = true;
        Game.Wait(5);
        Assert.True(archer.canUsedSkill);
    }

    [Fact]
    public void ATapOnTheAllyUsesItsReadySkillEvenWhileItIsStunned()
    {
        AutoSkill = false;
        var archer = Place<ElftArcherHero>(1, coolDown: 2);
        Game.Wait(1.1f);
        archer.StunHero(5);
        Game.Tap(Camera.ToCanvas(archer.Node.Point + new Vector2(0, 0.8f)));
        Game.Wait(0.1f);
        Assert.False(archer.canUsedSkill);
        // Five shots are the first fan of the archer's volley, so the tap really started the skill
        // and did not merely clear its ready flag.
        Assert.Equal(5, LiveShots());
    }

    [Fact]
    public void AVolleyIsFourFansOfFiveShotsUpTheField()
    {
        var archer = Place<ElftArcherHero>(1);
        archer.Node.Point = new Vector2(0, Battlefield.HeroY);
        var counts = new List<int>();
        archer.Run(archer.DoSkill());
        for (int i = 0; i < 4; i++)
        {
            // Counted before each wait, so the first number is the fan that leaves as soon as the
            // skill starts.
            counts.Add(LiveShots());
            Game.Wait(0.2f);
        }

        Assert.Equal([5, 10, 15, 20], counts);
        // Dividing X by Y gives the sideways slope whatever the length of the direction. The fan
        // leaves in the order middle, two to the right, two to the left.
        var fan = Stage
            .Scene.GetAllBelow<BulletPlayerNormal>()
            .Take(5)
            .Select(shot => MathF.Round(shot.direction.X / shot.direction.Y, 2));
        Assert.Equal([0, 0.25f, 0.5f, -0.25f, -0.5f], fan);
    }

    [Fact]
    public void TheDragonShrinksBackAfterTheBaseTimeButKeepsTheFuryStatsForTheirLongerOne()
    {
        var dragon = Place<GreenDragonHeroController>(8);
        var skill = dragon.Skill!;
        (skill.level, skill.duaration, skill.lvUpDuaration) = (3, 2, 1);
        float damage = dragon.GetHeroDataModel().damage;
        dragon.DoSkill();
        Assert.True(dragon.isFury);
        // The base time of 2 seconds is over, so size and fury are back to normal. The stats last
        // until 2 + 2 × 1 = 4 seconds at level 3, so they still hold at 2.5 and are gone by 4.1.
        Game.Wait(2.5f);
        Assert.Equal((false, 1f), (dragon.isFury, dragon.Node.LocalScale.X));
        Assert.True(dragon.GetHeroDataModel().damage > damage);
        Game.Wait(1.6f);
        Assert.Equal(damage, dragon.GetHeroDataModel().damage, 0.01f);
    }

    [Fact]
    public void TheWhiteMageMendsAHurtCastleAndStopsOnceWhenItIsWhole()
    {
        var mage = Place<WhiteMageHero>(4);
        castle.maxCastleBlood = 1000;
        castle.curBlood = 500;
        Game.Step();
        Assert.Equal(mage.GetHeroDataModel().damage * 0.5f, castle._additionRegenHP);

        castle.curBlood = 1000;
        Game.Step();
        Assert.Equal((0f, true), (castle._additionRegenHP, mage._isRestoredCastleRegen));
        // A planted value shows that the mage clears the regeneration once. If it wrote 0 at each
        // step, the 7 would be lost, along with anything another source had set.
        castle._additionRegenHP = 7;
        Game.Step();
        Assert.Equal(7, castle._additionRegenHP);
    }

    [Fact]
    public void TheEntTakesNoNoticeOfADeadEnemy()
    {
        var ent = Place<EntHeroController>(6);
        var (alive, dead) = (Zombie(-2, 4), Zombie(2, 4));
        ent.AttachNormal(alive);
        dead.enemyStatus = EnemyStatus.Die;
        ent.AttachNormal(dead);
        Assert.Equal(alive, ent.targetEnemy);
    }
}
