/*
 * Tests the automatic turrets, the electric trap, the spikes, the rocket launcher and the flame on
 * a late save in a battle without waves. AutoGunShot brains pick targets and steer a cannon, while
 * trap and spikes are cannon pieces that start with a stock damage and read their real one some
 * seconds later. Enemies are spawned by hand, and tests that measure a loss first switch off or
 * zero whatever else could change it.
 */
using Quintar.Game.Battle.Enemies.Roster;
using Quintar.Game.Heroes.Cannons;
using Quintar.Tests.Support;
using static Quintar.Tests.Game.Battle.BattleFixture;

namespace Quintar.Tests.Game.Heroes.Cannons;

/// <summary>The turrets, the trap and the spikes of the late save, which owns every cannon.</summary>
public sealed class TurretTests : GameTest
{
    public TurretTests() => Open(Game, save: "late", zone: 10, stage: 5, withWaves: false);

    static AutoGunShot Brain(int id) => Stage.FindAll<AutoGunShot>().Single(brain => brain.gunID == id);

    /// <summary>
    /// Fills a new model from the data of enemy 1 instead of handing over the shared entry, so what
    /// happens to this enemy stays with it. The model is set after the spawn, because the component
    /// comes from the pooled node.
    /// </summary>
    static Enemy Spawn(Vector3 at)
    {
        var model = new EnemyModel();
        model.CopyByOther(GameDataManager.GetInstance().GetEnemyWithID(1)!);
        var enemy = Pools.Enemies.Spawn(EnemyRoster.Of(1)!, at).Need<Enemy>();
        enemy.SetEnemy(model);
        return enemy;
    }

    [Fact]
    public void AZeroDirectionAimsStraightUp()
    {
        // A zero vector has no direction to scale, so the rule is to aim up at full reach.
        Assert.Equal(new Vector3(0, CannonAim.Reach, 0), CannonAim.Scaled(Vector3.Zero));
        var turret = Brain(CannonsLayout.Gatling).cannonControl!;
        turret.GunShoot(Vector3.Zero, turret.Node, 1);
        Assert.Equal(0, turret.gunBody!.LocalRotation);
        Assert.Equal(new Vector3(0, CannonAim.Reach, 0), turret.direction);
    }

    [Fact]
    public void TheNearestEnemyWithinFiftyIsChosenAndOnEqualDistancesTheLaterOne()
    {
        var brain = Brain(CannonsLayout.Gatling);
        var sensor = brain.enemyOnRange!;
        Node At(float x, float y) => Spawn(brain.Node.Position + new Vector3(x, y, 0)).Node;
        // Empties what the sensor has gathered, so the brain chooses only among the enemies listed
        // here.
        sensor.listEnemy.Clear();
        // At 60 units it lies beyond the limit of 50, so the brain finds nobody although the list
        // is not empty.
        var far = At(0, 60);
        sensor.listEnemy.Add(far);
        Assert.Null(brain.GetNearestEnemy());

        // Both stand 5 units away (3, 4, 5), so only their order in the list decides; right was
        // added last and wins.
        var left = At(-3, 4);
        var right = At(3, 4);
        sensor.listEnemy.AddRange([left, right]);
        Assert.Same(right.Get<Enemy>(), brain.GetNearestEnemy());
    }

    [Fact]
    public void WeaponsHitWithAHundredUntilTheyReadTheirCannonFourSecondsIn()
    {
        var trap = Stage.FindAll<ElectricTrapControl>().Single();
        var spikes = (StrikeBarrierControl)Castle._strikeBarrierControl!;
        var gatling = CannonManager.instance.FindCannon(CannonsLayout.Gatling)!;
        foreach (var piece in new CannonPiece[] { trap, spikes })
        {
            // Switching the piece off and on starts its setup again, so the delay before it reads
            // its cannon counts from here.
            piece.Node.SetActive(false);
            piece.Node.SetActive(true);
        }

        Assert.Equal(
            (CannonPiece.StartDamage, CannonPiece.StartDamage),
            (trap.GetHeroDataModel().damage, spikes.damage)
        );
        Assert.True(spikes.isActive);
        Game.Wait(CannonPiece.ReadAfter + 0.1f);
        // The spikes take the cannon's figure as it stands. The trap takes it as a percentage of
        // the heroes' DPS: a figure of 50 would give half of heroDPS.
        Assert.Equal(CannonManager.instance.FindCannon(CannonsLayout.StrikeBarrier)!.GetDamage(), spikes.damage);
        Assert.Equal(
            Castle.heroDPS * CannonManager.instance.FindCannon(CannonsLayout.TeslaTrap)!.GetDamage() / 100,
            trap.GetHeroDataModel().damage,
            2
        );
        Assert.True(gatling.isUnlock);
    }

    [Fact]
    public void TheTrapShocksWhatStandsOnItTwiceASecond()
    {
        // Guns and heroes are switched off, so that the trap alone can hurt the enemy.
        foreach (var brain in Stage.FindAll<AutoGunShot>())
            brain.Node.SetActive(false);
        foreach (var slot in Castle.TeamSlots)
            slot!.Node.SetActive(false);
        var trap = Stage.FindAll<ElectricTrapControl>().Single();
        var enemy = Spawn(trap.Node.Position);
        // Without its mover the enemy stays on the trap, and a million blood keeps it alive
        // through the shocks.
        enemy.Node.Get<MoveObject>()?.Enabled = false;
        enemy.blood = 1e6f;
        // Before this the trap still hits with its starting damage, which would spoil the sum
        // below.
        Game.Wait(CannonPiece.ReadAfter + 0.1f);
        float before = enemy.blood;
        // Just over a second holds two shocks, half a second apart.
        Game.Wait(1.01f);
        Assert.Equal(before - 2 * enemy.GetDamage(false, trap.GetHeroDataModel()), enemy.blood, 1f);
    }

    [Fact]
    public void TheSpikesReturnTheirShareOfAMeleeBlowToTheAttacker()
    {
        var enemy = Spawn(new Vector3(0, 0, Battlefield.EnemyZ));
        Game.Step();
        float before = enemy.blood;
        (Castle.castleArmor, Castle.armorBulf, Castle.curBlood) = (0, 0, Castle.blood);
        // With armour and damage bonuses at zero the blow counts as exactly 100.
        EnemyBulf.GetInstance().damageBulf = 0;
        Castle.EnemyAttack(100, 0, enemy);
        // The spikes' damage serves as a percentage: at 30, a blow of 100 would cost the attacker
        // 30. It is read here, with no step since the blow, so it is the share that was used.
        float percent = Castle._strikeBarrierControl!.damage;
        Assert.Equal(before - 100 * percent / 100, enemy.blood, 1);
    }

    [Fact]
    public void TheLaunchersMissilesFlyUpFromEveryPointTwice()
    {
        var launcher = RocketLauncherLayout.Template.Create(new Vector3(0, -9, 0));
        launcher.SpawnRocket();
        // The last leaves at 0.6 s at the latest, and moves with the fixed steps after it.
        Game.Wait(0.6f + 3 * Time.PhysicsStep);
        var missiles = Stage
            .FindAll<BulletPlayerNormal>()
            .Where(shot => shot.bulletType == BulletType.Missile)
            .ToList();
        // Each launch point fires in two rounds, so four points would give eight missiles.
        Assert.Equal(2 * launcher.listPosRocket.Count, missiles.Count);
        Assert.All(missiles, missile => Assert.Equal(RocketLauncher.RocketDamage, missile._heroDataModel.damage));
        Assert.All(missiles, missile => Assert.True(missile.Node.Point.Y > -9));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AFlameBurnsFiveTicksOnAfterItsTargetIsLostAndTakesItUpAgainIfItIsBackInTime(bool comesBack)
    {
        // Out of play the brains only wait, so that the flame follows this target alone; the burn itself does not look.
        Controller.gameStatus = GameStatus.Pause;
        var flame = Stage.FindAll<TurretFireFlameControl>().Single();
        var target = Spawn(flame.Node.Position + new Vector3(0, 6, 0));
        target.Node.Get<MoveObject>()?.Enabled = false;
        target.blood = 1e6f;
        // Switching off the collider makes the flame lose its target while the enemy itself stays
        // where it is.
        var collider = target.GetCollider()!;
        flame.GunShoot(new Vector3(0, 6, 0), target.Node, 1);
        Game.Wait(1);
        Assert.True(flame.isFire);

        // The next tick, at 1.1 s, finds it gone; five more follow at 1.1 to 1.9 s.
        collider.Enabled = false;
        // This is 1.6 seconds in: the ticks at 1.1, 1.3 and 1.5 have missed the target, but two
        // are left, so the flame still burns.
        Game.Wait(0.6f);
        Assert.True(flame.isFire);
        if (comesBack)
            collider.Enabled = true;
        // This is 2.1 seconds in, past the last tick at 1.9. A collider restored at 1.6 was seen
        // by the tick at 1.7, which keeps the fire going.
        Game.Wait(0.5f);

        Assert.Equal((comesBack, comesBack), (flame.isFire, flame.gunFire!.ActiveSelf));
    }
}
