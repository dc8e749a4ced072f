/*
 * Exercises the castle wall by writing its fields directly, then striking it or letting game time
 * pass and reading back what is left. The constructor opens a battle with its waves held back, and
 * xUnit builds a new instance per test case, so the blows come from the test itself. Anything the
 * wall does over time needs a wait before it can be checked.
 */
using Quintar.Tests.Support;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Battle;

/// <summary>The wall's own rules, on a battle whose waves are held back.</summary>
public sealed class CastleTests : GameTest
{
    public CastleTests() => Open(Game, withWaves: false);

    /// <summary>
    /// In the first row a buff of 20 raises 100 to 120 and armour 200 halves that to 60; in the
    /// last, a buff of -100 cancels the blow.
    /// </summary>
    [Theory]
    [InlineData(100, 20, 200, 60)]
    [InlineData(100, 0, 0, 100)]
    [InlineData(50, -100, 0, 0)]
    public void ABlowIsRaisedByTheEnemiesBuffAndSoftenedByTheHeroesArmour(
        float damage,
        float buff,
        float armour,
        float loss
    )
    {
        (Castle.castleArmor, Castle.armorBulf, Castle.curBlood) = (armour, 0, 1000);
        EnemyBulf.GetInstance().damageBulf = buff;
        Castle.EnemyAttack(damage, 0, null);
        Assert.Equal(1000 - loss, Castle.curBlood, 3);
    }

    /// <summary>
    /// Heroes and skills together stop at 100 before the level's own 5 is added: 70 + 40 gives 100
    /// + 5 = 105, while 50 + 40 stays under the cap and gives 95.
    /// </summary>
    [Theory]
    [InlineData(50, 40, 95)]
    [InlineData(70, 40, 105)]
    [InlineData(150, 0, 105)]
    public void RegenerationCapsWhatHeroesAndSkillsAddButNotTheCastleLevelsOwn(float heroes, float skill, float gain)
    {
        (Castle.regainBuff, Castle.regainBuffSkill, Castle._castleLevel.regain) = (heroes, skill, 5);
        (Castle.curBlood, Castle.counterTime) = (Castle.maxCastleBlood / 2, 0);
        float before = Castle.curBlood;
        // Just over a second from a zeroed counter lets one regeneration through, and starting at
        // half blood leaves room for the whole gain.
        Game.Wait(1.01f);
        Assert.Equal(before + gain, Castle.curBlood, 3);
    }

    [Fact]
    public void TheShieldRisesOnceWhenTheWallIsLowAndTakesNothingWhileUp()
    {
        Castle.curCastleModel.level = 4;
        Castle.curBlood = Castle.maxCastleBlood * 0.3f;
        Game.Wait(1.1f);
        Assert.True(Castle.shieldEffect);
        float shielded = Castle.curBlood;
        Castle.EnemyAttack(500, 0, null);
        Assert.Equal(shielded, Castle.curBlood);

        Game.Wait(2.2f);
        Assert.False(Castle.shieldEffect);
        // The same low wall that raised the shield before must not raise it twice.
        Castle.curBlood = Castle.maxCastleBlood * 0.3f;
        Game.Wait(1.1f);
        Assert.False(Castle.shieldEffect);
    }

    [Fact]
    public void BurningStopsAtAnEmptyWallAndLeavesTheFallToTheNextBlow()
    {
        (Castle.regainBuff, Castle._castleLevel.regain, Castle.curBlood) = (0, 0, 25);
        Castle.CastleDPSDamage(10, 5);
        Game.Wait(4.5f);
        Assert.Equal(0, Castle.curBlood);
        Assert.Equal(GameStatus.Play, Controller.gameStatus);

        Castle.EnemyAttack(1, 0, null);
        Assert.Equal(GameStatus.GameOver, Controller.gameStatus);
    }

    [Fact]
    public void AHitTurnsTheWallRedForAMoment()
    {
        var overlay = Castle._imgCastleTakeDmg!;
        Castle.EnemyAttack(1, 0, null);
        Game.Wait(0.5f);
        Assert.True(overlay.Enabled);
        Assert.NotEqual(Color.White, overlay.Color);

        Game.Wait(0.6f);
        Assert.False(overlay.Enabled);
    }

    [Fact]
    public void HelpCoinsPayTwoLevelsOfTheDearestHeroesUpgrade()
    {
        var hero = Castle.mainHero2.Shooter()!._heroData.curHero!;
        foreach (var slot in Castle.TeamSlots.Skip(1))
            slot!.Node.SetActive(false);
        // With the other slots switched off, this hero alone decides the price, which is the sum
        // of two levels' costs.
        hero.level = 10;
        hero.evolutionList[hero.evolutionLevel - 1].goldLvUp = 100;
        Assert.Equal(183 + 196, Castle.GetHeroHelpCoinsUpgrade());
    }
}
