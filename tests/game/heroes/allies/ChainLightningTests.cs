/*
 * Follows the guardian's lightning bolt from its first strike to its return to the pool. Strike
 * spawns and starts a bolt; the first enemy is hit at once, and each half second after that the
 * bolt either jumps on or ends. The tests read the blood lost, the current target and the list of
 * struck enemies.
 */
namespace Quintar.Tests.Game.Heroes.Allies;

/// <summary>The giant guardian's bolt, which jumps along a line of zombies one unit apart.</summary>
public sealed class ChainLightningTests : AllyFieldTest
{
    const float FullHealth = 100_000;

    readonly GiantGuardianController guardian;

    public ChainLightningTests()
    {
        guardian = Place<GiantGuardianController>(7);
        // Without critical hits each strike's damage depends only on its place in the chain, which
        // the ratios below rely on.
        guardian.GetHeroDataModel().CritRate = 0;
    }

    GiantGuardianLighting Strike(Enemy first)
    {
        var bolt = Pools
            .Bullets.Spawn(AllyShots.ChainLightning, guardian.bulletStartPos.Position)
            .Need<GiantGuardianLighting>();
        bolt.Init(guardian.Node.Position, guardian.GetHeroDataModel(), first, 4, 100);
        return bolt;
    }

    /// <summary>
    /// The zombies stand at y 2, 3, 4 and so on, so the nearest unstruck one is the next in the
    /// list.
    /// </summary>
    static List<Enemy> Line(int count) => [.. Enumerable.Range(0, count).Select(i => Zombie(0, 2 + i))];

    [Fact]
    public void ALoneEnemyIsStruckOnceAndTheBoltGoesBackHalfASecondLater()
    {
        var lone = Zombie(0, 2);
        Game.Step();
        var bolt = Strike(lone);
        Assert.True(lone.blood < FullHealth);
        Assert.Equal(1.5f, guardian.GetHeroDataModel().timeSlow);
        Game.Wait(0.45f);
        Assert.True(bolt.Node.IsActive);
        Game.Wait(0.1f);
        Assert.False(bolt.Node.IsActive);
        // The list must be empty once the bolt is back, since the same bolt may be spawned again
        // for another chain.
        Assert.Empty(bolt._hitEnemy);
    }

    [Fact]
    public void EachJumpGoesToTheNearestUnstruckEnemyTenPointsWeaker()
    {
        var line = Line(4);
        Game.Step();
        var bolt = Strike(line[0]);
        var struck = new List<Enemy>();
        for (int hop = 0; hop < 4; hop++)
        {
            // Reads the target before waiting: the strikes fall at 0, 0.5, 1 and 1.5 seconds.
            struck.Add(bolt._currentTarget!);
            Game.Wait(0.5f);
        }

        Assert.Equal(line, struck);
        float first = FullHealth - line[0].blood;
        // Dividing by the first loss leaves only the weakening: 100, 90, 80 and 70 percent,
        // whatever the guardian's damage is.
        Assert.Equal([1, 0.9f, 0.8f, 0.7f], line.Select(enemy => MathF.Round((FullHealth - enemy.blood) / first, 3)));
        Game.Step();
        Assert.False(bolt.Node.IsActive);
    }

    [Fact]
    public void AChainThatRunsOutOfEnemiesEndsHalfASecondAfterItsLastStrike()
    {
        var line = Line(3);
        Game.Step();
        var bolt = Strike(line[0]);
        // Three strikes at 0, 0.5 and 1 second put the end at 1.5, between the checks at 1.45 and
        // 1.55.
        Game.Wait(1.45f);
        Assert.Equal((line[2], true), (bolt._currentTarget, bolt.Node.IsActive));
        Game.Wait(0.1f);
        Assert.False(bolt.Node.IsActive);
    }
}
