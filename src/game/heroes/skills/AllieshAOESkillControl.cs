namespace Quintar.Game.Heroes.Skills;

/// <summary>
/// An ally's area skill: a ring that follows the held pointer and, on release, strikes everything within the skill's
/// range half a second later. The ally can also drop it on a spot at once.
/// </summary>
public sealed class AllieshAOESkillControl : Behaviour
{
    const float StrikeDelay = 0.5f;
    const float LingerSeconds = 0.5f;

    public Node? redCycle;
    public Node? aoeSkill;
    public Particles? aoeParticle;
    public SoundSource? _soundEffect;
    public readonly HeroDataModel _skillDataModel = new();
    public bool isUsedSkill;

    /// <summary>The press that armed the marker is not an aim; its release is let go by.</summary>
    bool waitsForOwnRelease;

    /// <summary>The ring shows the skill's base range; the strike reaches its range at the skill's level.</summary>
    public void SetSkillData(CharacterModel heroModel, SkillModel skill)
    {
        _skillDataModel.GetDataFromSkill(skill, heroModel);
        isUsedSkill = true;
        waitsForOwnRelease = Input.Held || Input.Pressed;
        redCycle?.LocalScale = new Vector2(skill.atkRange);
        if (aoeParticle != null)
            aoeParticle.Style = aoeParticle.Style with { Area = new Vector2(skill.atkRange * 2) };
    }

    /// <summary>Strikes at once where the ally's target stands.</summary>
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
        yield return Wait.Seconds(StrikeDelay);
        AllyMarkerHits.Hit(Overlap.Circle(at, _skillDataModel.atkRange, Layers.Enemy), _skillDataModel);
        yield return Wait.Seconds(LingerSeconds);
        Node.SetActive(false);
        redCycle?.SetActive(true);
        aoeSkill?.SetActive(false);
    }

    protected override void OnUpdate()
    {
        if (!isUsedSkill)
            return;

        if (Input.Held && !waitsForOwnRelease)
            Node.Point = Input.Point;
        if (!Input.Released)
            return;

        if (waitsForOwnRelease)
        {
            waitsForOwnRelease = false;
            return;
        }

        isUsedSkill = false;
        Strike();
    }

    void Strike()
    {
        redCycle?.SetActive(false);
        aoeSkill?.SetActive(true);
        Run(HideAoeSkill());
        isUsedSkill = false;
    }
}
