/*
 * Runs the laser from aim to burn. SetSkillData stores the damage numbers and starts a hand aim,
 * which OnUpdate follows until the touch is released; UsedAOESkill skips that and aims at a given
 * enemy. Both end in Fire, which shows the beam and runs UsedSkill as a coroutine. isUsedSkill is
 * true only while a hand aim is pending; otherwise OnUpdate redraws the beam each frame.
 */
namespace Quintar.Game.Heroes.Skills;

/// <summary>
/// An ally's laser: aimed by hand, or by the ally at an enemy. It burns what lies along it four times in a second and a
/// half, and a hand aim that points down is called off.
/// </summary>
public sealed class AlliesSkillLineControl : Behaviour
{
    const float BurnGap = 0.5f;
    const float LastBurnHold = 1;
    /// <summary>
    /// Only its Y counts: an enemy up to 4 units below the pivot can still be fired at.
    /// </summary>
    static readonly Vector2 autoSlack = new(4, 4);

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
    public HeroDataModel _skillDataModel = new();

    SkillTouch touch;

    public void SetSkillData(CharacterModel heroModel, SkillModel skill)
    {
        skillLazer?.SetActive(false);
        _skillDataModel = SkillHits.FromSkill(skill, heroModel);
        isUsedSkill = true;
        touch.Arm();
    }

    public void UsedAOESkill(Vector3 enemyPos)
    {
        isUsedSkill = false;
        TurnTowards(enemyPos.XY());
        if ((enemyPos.XY() - Pivot + autoSlack).Y < 0)
            return;

        Fire();
    }

    /// <summary>
    /// Burns fall at 0, 0.5, 1 and 1.5 seconds; the beam then stays for another second and goes out
    /// at 2.5, taking the whole node with it.
    /// </summary>
    public IEnumerator<Wait> UsedSkill()
    {
        skillLazer?.SetActive(true);
        SoundManager.GetInstance().PlaySource(_soundEffect);
        List<Collider> found = [];
        for (int burn = 0; burn < 3; burn++)
        {
            found = Burn();
            yield return Wait.Seconds(BurnGap);
        }

        // The last burn does not search again: it hits those found by the third, half a second
        // earlier, even if they have since left the beam.
        foreach (var enemy in SkillHits.EnemiesIn(found))
            enemy.AttachByHero(_skillDataModel, true);
        yield return Wait.Seconds(LastBurnHold);
        skillLazer?.SetActive(false);
        Node.SetActive(false);
        _soundEffect?.Stop();
    }

    Vector2 Pivot => (lineSkill ?? Node).Point;

    List<Collider> Burn()
    {
        if (_capsuleCollider == null)
            return [];

        var found = Overlap.Find(_capsuleCollider.Shape, Layers.Enemy);
        foreach (var enemy in SkillHits.EnemiesIn(found))
            enemy.AttachByHero(_skillDataModel, true);
        return found;
    }

    void Fire()
    {
        skillLazer?.SetActive(true);
        DrawBeam();
        Run(UsedSkill());
    }

    void TurnTowards(Vector2 point)
    {
        float turn = SkillTouch.TurnTowards(Pivot, point);
        lineSkill?.LocalRotation = turn;
        skillLazer?.LocalRotation = turn;
    }

    void DrawBeam()
    {
        if (lazerBeam == null || startPos == null || endPos == null)
            return;

        lazerBeam.Join(startPos.Point, endPos.Point);
        beamStart?.Point = startPos.Point;
        beamEnd?.Point = endPos.Point;
        // The beam's glow runs along it, faster the shorter the beam is against its texture's length.
        float repeats = Vector2.Distance(startPos.Point, endPos.Point) / textureLengthScale;
        // A beam 9 long has 9 / 3 = 3 repeats, so its phase runs at 8 / 3 a second; below 3 units
        // the floor of 1 holds it at 8. The glow swings between 0.2 and 0.8.
        lazerBeam.Glow = 0.5f + 0.3f * MathF.Sin((float)Time.Now * textureScrollSpeed / MathF.Max(1, repeats));
    }

    protected override void OnUpdate()
    {
        if (!isUsedSkill)
        {
            DrawBeam();
            return;
        }

        if (SkillTouch.Held)
            TurnTowards(SkillTouch.Point);
        if (!touch.Released)
            return;

        // Cleared before the direction check, so a called-off aim is spent too and cannot fire on
        // a later frame.
        isUsedSkill = false;
        if ((SkillTouch.Point - Pivot).Y < 0)
            return;

        Fire();
    }
}
