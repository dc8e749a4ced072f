/*
 * Checks the mover's speed and slows on a bare node, then a boss whose stun overlaps a change in
 * its own routine. The mover tests need no enemy, because MoveObject moves whatever node it sits
 * on.
 */
using Quintar.Game.Battle.Enemies.Kinds;

namespace Quintar.Tests.Game.Battle.Enemies;

public sealed class KindsAndMoverTests : EnemyTest
{
    /// <summary>
    /// A slow is a percentage taken off the speed, so 120 has to stop at standing still. It lasts
    /// 10 s, well past the second measured.
    /// </summary>
    [Theory]
    [InlineData(6, 0, 1)]
    [InlineData(6, 50, 0.5f)]
    [InlineData(6, 120, 0)]
    [InlineData(12, 0, 2)]
    public void SixIsAUnitASecondAndASlowNeverTurnsTheWalkBack(float speed, float slow, float perSecond)
    {
        var mover = Stage.Add(new Node().With(new MoveObject { move = Move.LoopVertical })).Need<MoveObject>();
        Game.Step();
        mover.SetMoveSpeed(speed, 0);
        mover.SlowDown(slow, 10);
        Game.Wait(1);
        Assert.Equal(-perSecond, mover.Node.Point.Y, 0.05f);
    }

    [Fact]
    public void ASecondSlowReplacesTheFirstAndCountsFromItsStart()
    {
        var mover = Stage.Add(new Node().With(new MoveObject())).Need<MoveObject>();
        mover.SlowDown(80, 0.5f);
        Game.Wait(0.3f);
        // Set at 0.3 s, this slow runs to 0.8. At 0.7 the first one's end, due at 0.5, must not
        // have cleared it, and at 0.9 it is gone.
        mover.SlowDown(20, 0.5f);
        Game.Wait(0.4f);
        Assert.Equal(20, mover.slowDownPercent);
        Game.Wait(0.2f);
        Assert.Equal(0, mover.slowDownPercent);
    }

    [Fact]
    public void ABossStunnedWhenItsWaitEndsShowsItsPowerAfterTheStunAndWalksWithoutItsSprint()
    {
        var boss = (BossVadedo1)Spawn(21, y: 8, tune: model => model.extraHighSpeed = 5);
        boss.Node.Need<Quintar.Game.Battle.Enemies.Skills.VadedoSkill>().Enabled = false;
        Game.Wait(10.5f);
        // The stun runs from 10.5 to 17.5 s and covers the end of the boss's wait, so the pose may
        // only show afterwards.
        boss.BossStun(7);
        Game.Wait(7);
        Assert.NotEqual("power", boss.skeletonAnimation!.Clip?.Name);
        Game.Wait(0.6f);
        Assert.Equal(("power", false), (boss.skeletonAnimation.Clip?.Name, boss._moveObj!.Enabled));

        Game.Until(() => boss._moveObj.moveSpeed > 0, "the walk after the pose");
        Assert.Equal(boss._moveObj.moveSpeed, boss._moveObj.HighSpeed);
    }
}
