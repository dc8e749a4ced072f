namespace Quintar.Game.Heroes.Skills;

/// <summary>An ally's area skill: dragged by hand, or set down on an enemy by the ally itself, it hits half a second later.</summary>
public sealed class AllieshAOESkillControl : Behaviour
{
    const float HitDelay = 0.5f;

    public Node? redCycle;
    public Node? aoeSkill;
    public Particles? aoeParticle;
    public SoundSource? _soundEffect;
    public HeroDataModel _skillDataModel = new();
    public bool isUsedSkill;

    SkillTouch touch;

    public void SetSkillData(CharacterModel heroModel, SkillModel skill)
    {
        _skillDataModel = SkillHits.FromSkill(skill, heroModel);
        Arm();
        // The ring shows the skill's first reach; the hit uses the reach of its level.
        redCycle?.Scaled(skill.atkRange);
        aoeParticle?.Node.Scaled(skill.atkRange);
    }

    public void UsedAOESkill(Vector3 enemyPos)
    {
        isUsedSkill = false;
        Node.Position = enemyPos;
        Strike();
    }

    public IEnumerator<Wait> HideAoeSkill()
    {
        var at = Node.Point;
        SoundManager.GetInstance().PlaySource(_soundEffect);
        yield return Wait.Seconds(HitDelay);
        SkillHits.Circle(at, _skillDataModel.atkRange, _skillDataModel);
        yield return Wait.Seconds(HitDelay);
        Node.SetActive(false);
        redCycle?.SetActive(true);
        aoeSkill?.SetActive(false);
    }

    void Arm()
    {
        isUsedSkill = true;
        touch.Arm();
    }

    void Strike()
    {
        redCycle?.SetActive(false);
        aoeSkill?.SetActive(true);
        Run(HideAoeSkill());
        isUsedSkill = false;
    }

    protected override void OnUpdate()
    {
        if (!isUsedSkill)
            return;

        if (SkillTouch.Held)
            Node.Position = SkillTouch.Point.WithZ(Node.Position.Z);
        if (touch.Released)
            Strike();
    }
}
