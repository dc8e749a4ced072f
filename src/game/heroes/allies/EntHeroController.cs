namespace Quintar.Game.Heroes.Allies;

/// <summary>The ent: it hurls big rocks at living enemies, and its skill is an area of roots that the player places.</summary>
public sealed class EntHeroController : SupportHeroSkilled
{
    static readonly Vector2 rockScale = new(2, 2);

    public AllieshAOESkillControl? aoeSkillcontrol;

    /// <summary>A dead or pooled enemy is no target; the ally does not even remember it.</summary>
    public override void AttachNormal(Enemy enemy)
    {
        if (!enemy.Node.IsActive || enemy.enemyStatus == EnemyStatus.Die)
            return;

        base.AttachNormal(enemy);
    }

    public override void NormalShot(Enemy enemy)
    {
        if (SpawnShot() is not { } shot)
            return;

        shot.LocalScale = rockScale;
        shot.Need<EntRockByDirection>().Fire((enemy.Node.Point - bulletStartPos.Point).WithZ(), _heroDataModel);
        PlayShotSound();
    }

    protected override void HideSkillParts() => aoeSkillcontrol?.Node.SetActive(false);

    protected override void UseSkillAction(SkillModel skill, bool automatic)
    {
        if (aoeSkillcontrol == null || curHero == null)
            return;

        var (marker, hero) = (aoeSkillcontrol, curHero);
        ArmAfterTheTap(automatic, () =>
        {
            marker.Node.SetActive(true);
            marker.SetSkillData(hero, skill);
            if (automatic && targetEnemy != null)
                marker.UsedAOESkill(targetEnemy.Node.Position);
        });
    }
}
