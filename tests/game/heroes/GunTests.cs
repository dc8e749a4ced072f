/*
 * Puts hero 8 on the wall with a chosen gun and lets it fire by itself at an enemy that stands
 * still. Each test writes a save, builds the wall from the heroes read back from it, adds the
 * enemy and lets time run. One checks that the gun does damage, the other that the bullet pool
 * stops growing.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Heroes;

namespace Quintar.Tests.Game.Heroes;

public sealed class GunTests : GameTest
{
    [Theory]
    [InlineData(2, BulletType.Pistol)]
    [InlineData(5, BulletType.Smg)]
    [InlineData(3, BulletType.Shotgun)]
    [InlineData(1, BulletType.Assault)]
    [InlineData(4, BulletType.Sniper)]
    [InlineData(6, BulletType.Rocket)]
    public void EveryKindOfGunOnTheWallHurtsTheEnemyItAimsAt(int weaponID, BulletType kind)
    {
        new SaveBuilder().PastTheTutorial().Heroes([8], level: 5).Wearing(heroID: 8, itemID: weaponID).Save();
        var hero = HeroesOnTheWall.OwnedHeroes().Single(owned => owned.charID == 8);
        var slot = HeroesOnTheWall.Build([hero])[0];
        // Speed 0 keeps the enemy in place, and 10,000 blood lets it outlast the three seconds.
        var enemy = HeroesOnTheWall.Zombie(-3, 0, model => (model.blood, model.speed) = (10_000, 0));
        Assert.Equal(kind, slot._mainHeroController!._heroData.GetWeaponModel()?.bulletType);

        Game.Wait(3);
        Assert.True(enemy.blood < 10_000);
    }

    /// <summary>Its blasts sting, linger and go back to their pool, so firing on makes no more of them.</summary>
    [Fact]
    public void AShotgunsBlastsGoBackToTheirPool()
    {
        new SaveBuilder().PastTheTutorial().Heroes([8], level: 5).Wearing(heroID: 8, itemID: 3).Save();
        var hero = HeroesOnTheWall.OwnedHeroes().Single(owned => owned.charID == 8);
        HeroesOnTheWall.Build([hero]);
        HeroesOnTheWall.Zombie(-3, 0, model => (model.blood, model.speed) = (1_000_000, 0));

        // The first three seconds fill the pool with as many bullets as this rate of fire needs;
        // after that the count of made ones must stand still.
        Game.Wait(3);
        int made = Pool.Named("Bullet").Made;
        Game.Wait(6);
        Assert.Equal(made, Pool.Named("Bullet").Made);
    }
}
