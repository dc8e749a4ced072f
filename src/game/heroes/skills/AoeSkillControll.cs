namespace Quintar.Game.Heroes.Skills;

/// <summary>
/// The three-button panel's area marker. The aiming controller moves it; once shown, it hits what stands in its ring
/// half a second later and starts its button's cooldown.
/// </summary>
public class AoeSkillControll : Behaviour
{
    protected const float HitDelay = 0.5f;
    const float LargestRange = 8;
    const float ImpactLife = 5;

    public Node? redCycle;
    public Node? aoeSkill;

    /// <summary>The impact that is left to play out where the hit landed.</summary>
    public Template? impactPrefab;
    public Particles? aoeParticle;
    public HeroDataModel? _skillDataModel;
    public SkillHeroInGameUI? skillInGameControll;

    /// <summary>Whether the shared block's range is held to the ring's largest.</summary>
    protected virtual bool CapsRange => true;

    public void SetAoeSkillData(HeroDataModel skillDataModel, SkillHeroInGameUI? skillInGame)
    {
        (_skillDataModel, skillInGameControll) = (skillDataModel, skillInGame);
        if (CapsRange && skillDataModel.atkRange > LargestRange)
            skillDataModel.atkRange = LargestRange;
        redCycle?.SetActive(true);
        aoeSkill?.SetActive(false);
        redCycle?.Scaled(skillDataModel.atkRange);
        aoeParticle?.Node.Scaled(skillDataModel.atkRange);
    }

    public virtual void ShowAoeSkillData()
    {
        redCycle?.SetActive(false);
        if (impactPrefab != null)
            impactPrefab.Create(aoeSkill?.Position ?? Node.Position, parent: Node.Parent).Destroy(ImpactLife);

        Run(HideAoeSkill());
    }

    public IEnumerator<Wait> HideAoeSkill()
    {
        var at = Node.Point;
        yield return Wait.Seconds(HitDelay);
        float radius = _skillDataModel?.atkRange ?? 0;
        var struck = SkillHits.EnemiesIn(at, radius).ToList();
        skillInGameControll?.CoundownSkill();
        foreach (var enemy in struck)
            enemy.AttachByHero(_skillDataModel, true);
        yield return Wait.Seconds(HitDelay);
        Node.SetActive(false);
        redCycle?.SetActive(true);
        aoeSkill?.SetActive(false);
    }
}
