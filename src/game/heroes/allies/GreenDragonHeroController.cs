namespace Quintar.Game.Heroes.Allies;

/// <summary>The green dragon: its fury makes it grow and fire bigger, stronger, faster shots for a while.</summary>
public sealed class GreenDragonHeroController : SupportHeroSkilled
{
    const float FuryScale = 2;
    const float FuryStartScale = 1.5f;
    const float GrowSeconds = 0.25f;
    static readonly Vector2 furyShot = new(2, 2);

    public bool isFury;

    protected override void UseSkillAction(SkillModel skill, bool automatic) => DoSkill();

    public override void NormalShot(Enemy enemy)
    {
        if (FireProjectile(Targets.CenterOf(enemy)) is not { } bullet)
            return;

        var scale = isFury ? furyShot : Vector2.One;
        bullet.Node.LocalScale = scale;
        bullet._projectileEffect?.LocalScale = scale;
    }

    /// <summary>The stats last the bundle's own time, which grows with the skill's level; the size only the base time.</summary>
    public void DoSkill()
    {
        if (Skill is not { } skill)
            return;

        var block = new HeroDataModel();
        block.GetDataFromSkill(skill, curHero);
        UsedSkillBulf(block);
        Node.LocalScale = new Vector2(FuryStartScale);
        Node.TweenScale(FuryScale, GrowSeconds);
        isFury = true;
        DelayedCall(skill.duaration, () =>
        {
            Node.TweenScale(1, GrowSeconds);
            isFury = false;
        });
    }
}
