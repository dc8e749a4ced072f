/*
 * Follows enemies from their spawn down the field to the wall or a barrier, and through the
 * pauses, stuns and reuse that interrupt them. The castle and the battle controller come from the
 * base class, and barriers are played by the nested Obstacle. Most checks count blows at chosen
 * moments, so the waits are set just before or just after a blow is due. Changing an attack rate
 * means working those waits out again.
 */
using Quintar.Game.Battle.Enemies.Roster;

namespace Quintar.Tests.Game.Battle.Enemies;

public sealed class WalkAndAttackTests : EnemyTest
{
    [Fact]
    public void EveryTemplateHasOneColliderStandsAtDepthAndGoesDownTheField()
    {
        foreach (var template in EnemyRoster.All)
        {
            var enemy = Spawn(template.EnemyID, y: 6);
            Game.Wait(0.5f);
            var mover = enemy._moveObj!;
            Assert.Single(enemy.Node.GetAllBelow<Collider>(), collider => collider.Layer == Layers.Enemy);
            // A mover that does not loop vertically must have a body to carry it.
            Assert.True(mover.move == Move.LoopVertical ? !mover.isMoveUp : mover.body != null, template.Name);
            Assert.True(enemy.Node.Point.Y < 6, template.Name);
            Assert.Equal(Battlefield.EnemyZ, enemy.Node.Position.Z);
            // Removed before the next kind spawns, so that no two kinds share the field.
            Pool.Despawn(enemy.Node);
        }
    }

    [Fact]
    public void ACrowdOfOneKindDoesNotWalkInStep()
    {
        var crowd = Enumerable.Range(0, 6).Select(n => Spawn(1, x: n - 3, y: 8)).ToList();
        Game.Step();
        var strides = crowd.Select(enemy => enemy.skeletonAnimation!.ClipTime).Distinct();
        // Asks for four different clip times out of six, since random starts may coincide.
        Assert.True(strides.Count() > 3, string.Join(", ", strides));
    }

    /// <summary>
    /// Blows fall at contact and about 1 and 2 s later. That makes 990 at 0.1 s and 970 at 2.1 s.
    /// </summary>
    [Fact]
    public void TheCastleIsHitAtContactAndOnceAnIntervalThen()
    {
        var enemy = Spawn(1, y: Battlefield.WallY - 0.1f, tune: model => (model.damage, model.atkRate) = (10, 1));
        Game.Wait(0.1f);
        Assert.Equal(990, CastleHealth.curBlood);
        Game.Wait(2);
        Assert.Equal((970f, EnemyStatus.Attack), (CastleHealth.curBlood, enemy.enemyStatus));
    }

    [Fact]
    public void AnEnemyPushedTwoUnitsOffTheWallWalksOnAndABossKeepsHitting()
    {
        var common = Spawn(1, x: -2, y: Battlefield.WallY - 0.1f, tune: model => model.atkRate = 1);
        var boss = Spawn(21, x: 2, y: Battlefield.WallY - 0.1f, tune: model => model.atkRate = 1);
        Game.Wait(0.3f);
        // Half a unit past the two that release a common enemy from its attack.
        common.Node.Point += new Vector2(0, 2.5f);
        boss.Node.Point += new Vector2(0, 2.5f);
        Game.Wait(1);
        Assert.Equal((EnemyStatus.Moving, true), (common.enemyStatus, common._moveObj!.Enabled));
        Assert.Equal((EnemyStatus.Attack, false), (boss.enemyStatus, boss._moveObj!.Enabled));
    }

    /// <summary>
    /// The first blow comes between 1 and 1.2 s and wears the barrier out, but its node stays for
    /// another 1.5 s. The common enemy walks on at once; the boss strikes again at about 2.1 s,
    /// before the node goes.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(21, 2)]
    public void AnObstacleIsFirstHitAnIntervalLaterAndOnlyABossStaysUntilItIsGone(int id, int blows)
    {
        var obstacle = new Obstacle { blood = 1 };
        Stage.Add(
            new Node("Barrier")
                .Tagged(Tags.Barrier)
                .With(Collider.Box(Battlefield.Width, 0.5f, Layers.Obstacle, Layers.Enemy), obstacle)
                .Placed(0, 0)
        );
        var enemy = Spawn(id, y: 0.1f, tune: model => (model.damage, model.atkRate) = (1, 1));
        Game.Wait(1);
        Assert.Equal(0, obstacle.blows);
        Game.Wait(0.2f);
        Assert.Equal(1, obstacle.blows);
        Game.Wait(3);
        Assert.Equal(blows, obstacle.blows);
        Assert.Equal(EnemyStatus.Moving, enemy.enemyStatus);
    }

    [Fact]
    public void ABarrierBuiltAgainFromItsPoolIsAnotherBarrierToTheBlowsAtTheLastOne()
    {
        var pooled = new Template("PooledObstacle", () =>
            new Node("Barrier")
                .Tagged(Tags.Barrier)
                .With(
                    Collider.Box(Battlefield.Width, 0.5f, Layers.Obstacle, Layers.Enemy),
                    new Obstacle { pooled = true }
                )
        );
        var first = Pools.Items.Spawn(pooled, Vector3.Zero).Need<Obstacle>();
        // The template leaves blood at zero, which counts as worn out, so it is set before the
        // game runs.
        first.blood = 1;
        Spawn(21, y: 0.1f, tune: model => (model.damage, model.atkRate) = (1, 1));
        Game.Wait(1.3f);
        Assert.False(first.Node.IsActive);

        var again = Pools.Items.Spawn(pooled, Vector3.Zero).Need<Obstacle>();
        // The factory does not run again for a pooled node, so the old blood and blows are reset
        // by hand below.
        Assert.Same(first, again);
        (again.blood, again.blows) = (100, 0);
        Game.Wait(3);
        // A new barrier starts a new interval, with blows about 1 and 2 s after it appears. Had
        // the boss kept its old rhythm, a third would have landed within these 3 s.
        Assert.Equal(2, again.blows);
    }

    /// <summary>Worn out by one blow; its node goes a while after that, as a barrier's does.</summary>
    sealed class Obstacle : Behaviour, IObstacle
    {
        public float blood;
        public int blows;

        /// <summary>Back to its pool at once, as a barrier goes.</summary>
        public bool pooled;

        public bool IsWornOut => blood <= 0;

        public void EnemyAttack(float damage)
        {
            // Counted before the blood is checked, so blows at a worn-out barrier show in the
            // count.
            blows++;
            if ((blood -= damage) > 0)
                return;
            if (pooled)
                Pool.Despawn(Node);
            else
                Node.Destroy(1.5f);
        }
    }

    /// <summary>
    /// The 20 lost are the blow at contact and the one already being swung. The pause and then the
    /// stun hold back the rest, and the check falls 0.1 s before the stun ends.
    /// </summary>
    [Fact]
    public void APausedBattleAndAStunHoldTheBlowsAfterTheSwingUnderWay()
    {
        var enemy = Spawn(1, y: Battlefield.WallY - 0.1f, tune: model => (model.damage, model.atkRate) = (10, 2));
        Game.Wait(0.1f);
        GamePlayController.instance!.gameStatus = GameStatus.Pause;
        Game.Wait(1.2f);
        GamePlayController.instance!.gameStatus = GameStatus.Play;
        enemy.EnemyStun(1.2f);
        Game.Wait(1.1f);
        Assert.Equal(980, CastleHealth.curBlood);
    }

    [Theory]
    [InlineData(8, 1)]
    [InlineData(16, 2)]
    public void TheWalkPlaysFasterOnlyAboveItsOwnSpeed(float speed, float rate)
    {
        // No step follows the spawn, so the rate must be set while the enemy is being set up.
        var enemy = Spawn(1, y: 5, tune: model => model.speed = speed);
        Assert.Equal(rate, enemy.skeletonAnimation!.Speed);
    }

    [Fact]
    public void ASkillPoseWaitsForAStunToEndAndThenWalksOn()
    {
        var enemy = Spawn(8, y: 5);
        enemy.EnemyStun(0.5f);
        // Asked for during the stun, the pose is held and not dropped: still walking status at 0.3
        // s, posing at 0.7, and walking again once the clip has played.
        enemy.SetSkill("skill", stopMove: true);
        Game.Wait(0.3f);
        Assert.Equal(EnemyStatus.Moving, enemy.enemyStatus);
        Game.Wait(0.4f);
        Assert.Equal((EnemyStatus.UsedSkill, false), (enemy.enemyStatus, enemy._moveObj!.Enabled));
        Game.Wait(2);
        Assert.Equal((EnemyStatus.Moving, true), (enemy.enemyStatus, enemy._moveObj.Enabled));
    }

    [Fact]
    public void AnEnemyThatDiedStunnedAndFlashingIsWholeWhenReused()
    {
        var enemy = Spawn(1, y: 5, tune: model => model.blood = 10);
        enemy.EnemyStun(5);
        enemy.AttachByHero(Shot(50), false);
        Game.Wait(0.1f);
        // Taken away with most of the 5 s stun and the flash still running, so their leftovers
        // would show on the next life.
        Pool.Despawn(enemy.Node);

        var again = Spawn(1, y: 5);
        Assert.Same(enemy, again);
        Assert.Equal((false, false, EnemyStatus.Moving), (again.isStun, again._isBlink, again.enemyStatus));
        again.AttachByHero(Shot(1), false);
        // A cleared flag is not enough; a new hit must be able to start the flash again.
        Assert.True(again._isBlink);
    }

    [Fact]
    public void AnAuraIsSharedByAllThatWalkIntoIt()
    {
        var bearer = Spawn(11, y: 5);
        var first = Spawn(1, x: 0.5f, y: 5);
        var second = Spawn(1, x: -0.5f, y: 5);
        // An aura looks around every tenth physics step: a fifth of a second at most.
        Game.Wait(0.25f);
        var aura = bearer.Node.GetBelow<Quintar.Game.Battle.Enemies.Buffs.EnemyBuff>()!.BuffInfo;
        // Both hold the bearer's own BuffInfo object and not a copy, and hold it once however many
        // times the aura has looked around.
        Assert.Same(aura, Assert.Single(first._listBuff));
        Assert.Same(aura, Assert.Single(second._listBuff));
        Assert.True(first.ArmourWithBuffs() > first._curEnemy!.armor);
    }
}
