/*
 * Throws fireballs from the pool and passes the skill to a MageSkill2Control, which AllySkillParts
 * supplies. The skill needs no aiming, so it ignores the automatic flag and starts at once.
 */
namespace Quintar.Game.Heroes.Allies;

/// <summary>The fire mage: fireballs at living enemies, and a skill that rains burning shards on the field.</summary>
public sealed class FireSupportHeroController : SupportHeroSkilled
{
    public MageSkill2Control? skill2Controll;

    /// <summary>
    /// A dead or inactive enemy is dropped before the base method sees it.
    /// </summary>
    public override void AttachNormal(Enemy enemy)
    {
        if (!enemy.Node.IsActive || enemy.enemyStatus == EnemyStatus.Die)
        {
            Log.Warn($"enemy is Dead!! {enemy.Node.Name}");
            return;
        }

        base.AttachNormal(enemy);
    }

    public override void NormalShot(Enemy enemy)
    {
        if (SpawnShot()?.Get<FireMageBallByDirection>() is not { } ball)
            return;

        // Must come before Fire, which would otherwise start with what the ball kept from its last
        // flight.
        ball.ResetFromPool();
        ball.Fire((enemy.Node.Point - bulletStartPos.Point).WithZ(), _heroDataModel);
        PlayShotSound();
    }

    protected override void UseSkillAction(SkillModel skill, bool automatic)
    {
        if (skill2Controll == null)
            return;

        skill2Controll.mainHero = curHero;
        skill2Controll.UsedSkill(skill);
    }
}
