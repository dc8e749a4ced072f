/*
 * Checks that a caster's minions depend on a running battle's waves, and where they appear. One
 * test runs with no battle open and expects none; the other opens a real one. Both wait out the
 * cooldown and the clip, taken from the skill's own data.
 */
using Quintar.Game.Battle.Enemies.Roster;
using Quintar.Game.Battle.Enemies.Skills;
using Quintar.Tests.Support;
using Quintar.Workbench.Showcase.Battle;

namespace Quintar.Tests.Game.Battle.Enemies;

/// <summary>Minions join the waves, so these are summoned in a real battle.</summary>
public sealed class SummonsTests : GameTest
{
    static readonly VadedoSkillModel raiseDead = VadedoSkill.GetSkillWithID(EnemySkillArt.RaiseDead)!;

    [Fact]
    public void WithoutTheWavesNothingIsSummoned()
    {
        var caster = Summoner(0, -2);
        Game.Wait(raiseDead.cooldown + caster.skeletonAnimation!.DurationOf("skill") + 1);
        Assert.DoesNotContain(Stage.FindAll<Enemy>(), enemy => enemy.enemyID == 25);
    }

    /// <summary>
    /// Minions spread 1.5 to each side of the caster's x of 3. Their height is centred on -3 and
    /// not on the caster's -4.5, which gives -4.5 to -1.5.
    /// </summary>
    [Fact]
    public void ACasterLowOnTheFieldRingsItselfWithMinionsAroundMinusThree()
    {
        BattleOpening.Open(Game, "middle", zone: 1, stage: 3);
        var caster = Summoner(3, -4.5f);
        Game.Wait(raiseDead.cooldown + caster.skeletonAnimation!.DurationOf("skill") + 0.5f);
        var minions = Stage.FindAll<Enemy>().Where(enemy => enemy.enemyID == 25).ToList();
        Assert.Equal(raiseDead.numbEnemy, minions.Count);
        Assert.All(minions, minion => Assert.InRange(minion.Node.Point.X, 1.5f, 4.5f));
        Assert.All(minions, minion => Assert.InRange(minion.Node.Point.Y, -4.5f, -1.5f));
        Assert.All(minions, minion => Assert.True(minion._curEnemy!.blood > 0));
    }

    static Enemy Summoner(float x, float y)
    {
        // The changes go into a fresh model and leave the roster's record alone. Speed 0 holds the
        // caster at its spot, and the huge blood keeps the battle's heroes from killing it before
        // it casts.
        var model = new EnemyModel();
        model.CopyByOther(GameDataManager.GetInstance().GetEnemyWithID(17)!);
        (model.speed, model.blood) = (0, 1e9f);
        var caster = Pools.Enemies.Spawn(EnemyRoster.Of(17)!, new Vector3(x, y, Battlefield.EnemyZ)).Need<Enemy>();
        caster.SetEnemy(model);
        return caster;
    }
}
