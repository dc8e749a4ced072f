/*
 * Tests the gas tank and the nuclear bomb against motionless zombies with 100000 blood and no
 * armour, so that small losses can be read off. Tanks are created straight on the stage, while
 * bombs come from the item pool, whose reuse of a node is itself under test. The checks work by
 * waiting to just before and just after the moment something should happen.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;
using Quintar.Workbench.Showcase.Heroes;

namespace Quintar.Tests.Game.Heroes;

public sealed class SupportTests : GameTest
{
    public SupportTests()
    {
        PreparedSaves.Middle();
        HeroesOnTheWall.Build([]);
    }

    static Enemy Standing(float x, float y) =>
        HeroesOnTheWall.Zombie(x, y, model => (model.speed, model.blood, model.armor) = (0, 100000, 0));

    static GasTankControl Tank()
    {
        var tank = SupportTemplates.GasTank.Create(new Vector3(0, 2, 0), parent: Stage.Scene);
        tank.startNumbAttack = 3;
        tank.numbAttack = 3;
        return tank;
    }

    [Fact]
    public void ASpentGasTankBurstsThreeTimesOnceHoweverOftenItIsHitAfter()
    {
        // Fixes the damage the bursts are reckoned from: with this value each one takes 100 from
        // the zombie.
        CastleIngameController.GetInstance()!.heroDPS = 1500;
        var tank = Tank();
        var zombie = Standing(0.5f, 2);
        Game.Step();

        tank.GasAttack();
        tank.GasAttack();
        Game.Wait(0.5f);
        Assert.Equal(100000, zombie.blood);
        // The first two hits left the zombie whole. Of these four, the later ones reach a tank
        // that is already spent and must not start more bursts, so the loss stays at 3 × 100 =
        // 300.
        for (int hit = 0; hit < 4; hit++)
            tank.GasAttack();
        Game.Wait(3.5f);

        Assert.Equal(100000 - 3 * 100, zombie.blood, 0.5f);
        Assert.False(tank.Node.IsActive);
    }

    [Fact]
    public void AThrownTankLandsAfterAnEighthOfASecondAUnitAndOnlyThenCanBeHit()
    {
        var tank = Tank();
        tank.DropGasTank(new Vector3(0, -6, 0), new Vector3(0, 2, 0));
        // The throw covers 8 units, from y -6 to 2, which takes 8 × 1/8 = 1 second. The checks at
        // 0.9 and 1.1 seconds lie on either side of the landing.
        Game.Wait(0.9f);
        Assert.False(tank._collider2D!.Enabled);
        Game.Wait(0.2f);
        Assert.True(tank._collider2D.Enabled);
        Assert.Equal(new Vector2(0, 2), tank.Node.Point);
    }

    [Fact]
    public void ANuclearBombHitsEveryoneWithinTenUnitsOnce()
    {
        // Seen from the bomb's spawn point at y -2, these stand 6 and 17 units away.
        var (near, far) = (Standing(0, 4), Standing(0, 15));
        Pools
            .Items.Spawn(SupportTemplates.NuclearBomb, new Vector3(0, -2, 0))
            .Need<NuclearBombControl>()
            .ShowNuclearBomb();
        Game.Wait(2.5f);
        Assert.InRange(near.blood, 0, 100000 - 1);
        Assert.Equal(100000, far.blood);
    }

    [Fact]
    public void APooledBombFallsAndBurstsAgainAtItsNextDrop()
    {
        var first = Drop();
        // The first bomb must have gone inactive before the second drop, or the pool could not
        // hand out the same node again.
        Game.Wait(4.5f);
        Assert.False(first.IsActive);

        var next = Standing(0, 4);
        var again = Drop();
        Assert.Same(first, again);
        // One second in, the reused bomb is still falling, so it must not burst straight away with
        // state left from its first drop.
        Game.Wait(1);
        Assert.Equal(100000, next.blood);
        Game.Wait(1.5f);
        Assert.InRange(next.blood, 0, 100000 - 1);

        static Node Drop()
        {
            var bomb = Pools.Items.Spawn(SupportTemplates.NuclearBomb, new Vector3(0, -2, 0));
            bomb.Need<NuclearBombControl>().ShowNuclearBomb();
            return bomb;
        }
    }
}
