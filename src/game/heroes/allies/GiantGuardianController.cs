/*
 * Spawns a lightning bolt for each normal shot and leaves the chain to GiantGuardianLighting. For
 * the skill it arms a marker made by AllySkillParts, which an automatic use fires at the current
 * target.
 */
namespace Quintar.Game.Heroes.Allies;

/// <summary>The giant guardian: its shot is a chain of lightning, and its skill a beam that the player points.</summary>
public sealed class GiantGuardianController : SupportHeroSkilled
{
    /// <summary>
    /// Counts the first enemy too. With the bolt's default loss of 10 points a jump, the four take
    /// 100, 90, 80 and 70 percent.
    /// </summary>
    const int ChainLength = 4;
    const float ChainDamagePercent = 100;

    public AlliesSkillLineControl? skillLineControl;

    public override void NormalShot(Enemy enemy)
    {
        if (SpawnShot()?.Get<GiantGuardianLighting>() is not { } bolt)
            return;

        bolt.Init(Node.Position, _heroDataModel, enemy, ChainLength, ChainDamagePercent);
        PlayShotSound();
    }

    protected override void UseSkillAction(SkillModel skill, bool automatic)
    {
        if (skillLineControl == null || curHero == null)
            return;

        var (marker, hero) = (skillLineControl, curHero);
        ArmAfterTheTap(automatic, () =>
        {
            marker.SetSkillData(hero, skill);
            marker.Node.SetActive(true);
            if (automatic && targetEnemy != null)
                marker.UsedAOESkill(targetEnemy.Node.Position);
        });
    }
}
