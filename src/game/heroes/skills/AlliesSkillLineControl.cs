namespace Quintar.Game.Heroes.Skills;

/// <summary>
/// An ally's beam: a line that turns after the held pointer and, on release, fires a beam along it that burns what
/// it covers four times in a second and a half. A release that points back behind the ally fires nothing.
/// </summary>
public sealed class AlliesSkillLineControl : Behaviour
{
    const float BurnGap = 0.5f;
    const float LastBurnLinger = 1;

    /// <summary>The ally's own aim reaches this far below and beside it; a hand aim does not.</summary>
    static readonly Vector2 automaticSlack = new(4, 4);

    public bool isUsedSkill;
    public Node? lineSkill;
    public Node? startPos;
    public Node? endPos;
    public Node? skillLazer;
    public Line? lazerBeam;
    public Node? beamStart;
    public Node? beamEnd;
    public float textureScrollSpeed = 8;
    public float textureLengthScale = 3;
    public Collider? _capsuleCollider;
    public SoundSource? _soundEffect;
    public readonly HeroDataModel _skillDataModel = new();

    bool waitsForOwnRelease;

    Vector2 Pivot => (lineSkill ?? Node).Point;

    public void SetSkillData(CharacterModel heroModel, SkillModel skill)
    {
        skillLazer?.SetActive(false);
        lineSkill?.SetActive(true);
        _skillDataModel.GetDataFromSkill(skill, heroModel);
        isUsedSkill = true;
        waitsForOwnRelease = Input.Held || Input.Pressed;
    }

    /// <summary>The ally's own shot at its target.</summary>
    public void UsedAOESkill(Vector3 enemyPos)
    {
        isUsedSkill = false;
        TurnTowards(enemyPos.XY());
        if ((enemyPos.XY() - Pivot + automaticSlack).Y < 0)
            return;

        Fire();
    }

    public IEnumerator<Wait> UsedSkill()
    {
        skillLazer?.SetActive(true);
        SoundManager.GetInstance().PlaySource(_soundEffect);
        List<Collider> found = [];
        for (int burn = 0; burn < 3; burn++)
        {
            found = BurnedArea();
            AllyMarkerHits.Hit(found, _skillDataModel);
            yield return Wait.Seconds(BurnGap);
        }

        AllyMarkerHits.Hit(found, _skillDataModel);
        yield return Wait.Seconds(LastBurnLinger);
        skillLazer?.SetActive(false);
        Node.SetActive(false);
        _soundEffect?.Stop();
    }

    protected override void OnUpdate()
    {
        if (!isUsedSkill)
        {
            DrawBeam();
            return;
        }

        if (Input.Held && !waitsForOwnRelease)
            TurnTowards(Input.Point);
        if (!Input.Released)
            return;

        isUsedSkill = waitsForOwnRelease;
        if (waitsForOwnRelease)
        {
            waitsForOwnRelease = false;
            return;
        }

        if ((Input.Point - Pivot).Y >= 0)
            Fire();
    }

    /// <summary>The aim is over once the beam is out.</summary>
    void Fire()
    {
        lineSkill?.SetActive(false);
        skillLazer?.SetActive(true);
        DrawBeam();
        Run(UsedSkill());
    }

    List<Collider> BurnedArea() => _capsuleCollider == null ? [] : Overlap.Find(_capsuleCollider.Shape, Layers.Enemy);

    void TurnTowards(Vector2 point)
    {
        float degrees = Angle.FromUp(point - Pivot);
        lineSkill?.Rotation = degrees;
        skillLazer?.Rotation = degrees;
    }

    void DrawBeam()
    {
        if (lazerBeam == null || startPos == null || endPos == null)
            return;

        lazerBeam.Join(startPos.Point, endPos.Point);
        beamStart?.Point = startPos.Point;
        beamEnd?.Point = endPos.Point;
    }
}
