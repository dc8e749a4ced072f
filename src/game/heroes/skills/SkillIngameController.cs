/*
 * Turns presses and automatic casts into skill events that carry a direction or a point. A manual
 * cast goes through Begin, which sets one aim mode; OnUpdate then moves the marker while the touch
 * is held, and Release raises the event or starts the rain. The automatic methods raise their
 * events at once and skip the touch. Both routes to the area skill share one stat block and one
 * marker.
 */
namespace Quintar.Game.Heroes.Skills;

/// <summary>
/// The three-button panel's aiming: a press starts a line aim, an area aim or a rain over the whole field, and the
/// release ends it. It raises one event for each skill number.
/// </summary>
public sealed class SkillIngameController : Behaviour
{
    const float FieldDepth = -5;
    const int RainDrops = 10;
    /// <summary>
    /// Also the wait before the first strike, so the ten land from 0.2 to about 2 seconds after the
    /// release.
    /// </summary>
    const float RainGap = 0.2f;
    const float RainRadius = 1;
    const float RainDamage = 200;
    const float RainCritChance = 0.2f;
    const float RainCritDamage = 2;
    const float ImpactLife = 2;
    const float AutoAreaDelay = 0.5f;

    /// <summary>Not used.</summary>
    public Node? myPlayer;
    public Node? lineSkill;
    public Node? aoeSkill;

    /// <summary>Not used.</summary>
    public Node? skillLine1;
    public Template? skillAoe1;
    public Node? skillAoeAllScene;
    public AoeSkillControll? aoeSkillControll;
    public bool isUsedSkill;
    public bool isUsedSkillLine;
    public bool isUsedSkillAoe;
    public bool isUsedSkillAoeAllScene;
    public Node? aoeAllPos;
    public HeroDataModel? _skillDataModel;

    /// <summary>
    /// Must stay writable: Arm changes the struct in place, and on a readonly field it would change
    /// only a copy.
    /// </summary>
    SkillTouch touch;

    /// <summary>
    /// The empty handlers let each event be raised without a null check.
    /// </summary>
    public event Action<Vector2> UsedSkill1 = _ => { };
    public event Action UsedSkill2 = () => { };
    public event Action<Vector2> UsedSkill3 = _ => { };

    public SkillKind GetSkillKind(int index) => (SkillKind)(_skillDataModel?.GetSkillKind(index) ?? 0);

    public void UsedLineSkill()
    {
        Begin(line: true);
        lineSkill?.SetActive(true);
        skillAoeAllScene?.SetActive(false);
    }

    public void UsedSkillAoe(CharacterModel hero, SkillHeroInGameUI button)
    {
        Begin(area: true);
        aoeSkill?.SetActive(true);
        aoeSkill?.LocalPosition = Vector3.Zero;
        lineSkill?.SetActive(false);
        skillAoeAllScene?.SetActive(false);
        // Null when the hero has fewer than three skills; the marker is then shown but gets no new
        // numbers.
        _skillDataModel = ThirdSkillOf(hero);
        if (_skillDataModel != null)
            aoeSkillControll?.SetAoeSkillData(_skillDataModel, button);
    }

    public void UsedSkillAoeAllScene()
    {
        Begin(field: true);
        lineSkill?.SetActive(false);
        skillAoeAllScene?.SetActive(true);
        aoeSkill?.LocalPosition = new Vector3(0, 0, FieldDepth);
    }

    public void UseSkill1Action() => UsedSkill1(Vector2.Zero);

    public void UseSkill2Action() => UsedSkill2();

    public void UseSkill3Action() => UsedSkill3(Vector2.Zero);

    /// <summary>
    /// Sends the enemy's position itself, where AutoUsedSkill1 sends the direction from the line
    /// marker.
    /// </summary>
    public void AutoUsedSkill1Hero3(Node enemy) => UsedSkill1(enemy.Point);

    public void AutoUsedSkill1(Node enemy)
    {
        var direction = enemy.Point - (lineSkill ?? Node).Point;
        // Only level or upward shots count: a marker at y -8 and an enemy at y -10 give -2, and no
        // event is raised.
        if (direction.Y >= 0)
            UsedSkill1(direction);
    }

    public void AutoUsedSkill2(Node enemy) => UsedSkill2();

    public void AutoUsedSkill3(Node enemy, CharacterModel hero, SkillHeroInGameUI button)
    {
        UsedSkill3(Vector2.Zero);
        // Other heroes use whatever block is already held, and with none the marker gets no data.
        if (hero.charID == 1)
            _skillDataModel = ThirdSkillOf(hero);
        aoeSkill?.SetActive(true);
        aoeSkill?.Position = enemy.Point.WithZ(FieldDepth);
        if (_skillDataModel != null)
            aoeSkillControll?.SetAoeSkillData(_skillDataModel, button);
        Rerun(areasShown.Idle().Of(AutoAreaDelay, this));
    }

    // Kept, as the auto skill places its area at every use.
    readonly KeptSteps<Later<SkillIngameController>> areasShown = new(static () =>
        new Later<SkillIngameController>(static skills => skills.aoeSkillControll?.ShowAoeSkillData())
    );

    static HeroDataModel? ThirdSkillOf(CharacterModel hero) =>
        hero.skillList.ElementAtOrDefault(2) is { } skill ? SkillHits.FromSkill(skill, hero) : null;

    /// <summary>
    /// Writes all three modes together, so a new aim switches the former one off. Arming the touch
    /// keeps a release in this same frame from ending the aim.
    /// </summary>
    void Begin(bool line = false, bool area = false, bool field = false)
    {
        isUsedSkill = true;
        (isUsedSkillLine, isUsedSkillAoe, isUsedSkillAoeAllScene) = (line, area, field);
        touch.Arm();
    }

    protected override void OnUpdate()
    {
        if (!isUsedSkill)
            return;

        var point = SkillTouch.Point;
        if (SkillTouch.Held)
            Follow(point);
        if (touch.Released)
            Release(point);
    }

    void Follow(Vector2 point)
    {
        // The whole-field aim has no marker to steer, so it passes through here unchanged.
        if (isUsedSkillLine && lineSkill != null)
            lineSkill.LocalRotation = SkillTouch.TurnTowards(lineSkill.Point, point);
        else if (isUsedSkillAoe)
            aoeSkill?.Position = point.WithZ(Node.Position.Z);
    }

    void Release(Vector2 point)
    {
        isUsedSkill = false;
        lineSkill?.SetActive(false);
        skillAoeAllScene?.SetActive(false);
        if (isUsedSkillLine)
        {
            var direction = point - (lineSkill ?? Node).Point;
            // A release below the marker cancels the shot without an event. Time must still be
            // restored on this way out.
            if (direction.Y < 0)
            {
                AimTime.Restore();
                return;
            }

            UsedSkill1(direction);
        }
        else if (isUsedSkillAoe)
        {
            // Handlers get the release point here, not a direction as for the line.
            UsedSkill3(point);
            aoeSkillControll?.ShowAoeSkillData();
        }
        else if (isUsedSkillAoeAllScene)
        {
            Run(Rain());
        }

        AimTime.Restore();
        (isUsedSkillLine, isUsedSkillAoe, isUsedSkillAoeAllScene) = (false, false, false);
    }

    /// <summary>Ten strikes on random spots of the field, whatever the hero's numbers.</summary>
    IEnumerator<Wait> Rain()
    {
        yield return Wait.Seconds(RainGap);
        for (int drop = 0; drop < RainDrops; drop++)
        {
            // Without spots the strike is skipped, but the waits still run.
            if (aoeAllPos is { Children.Count: > 0 } spots)
            {
                var spot = Rng.Pick(spots.Children);
                skillAoe1?.Create(spot.Point.WithZ(), parent: Node.Parent).Destroy(ImpactLife);
                // An enemy with several colliders is hurt once per strike, yet later strikes may
                // pick the same spot and hurt it again.
                foreach (var enemy in SkillHits.EnemiesIn(spot.Point, RainRadius))
                    enemy.OnHitDamage(RainDamage, RainCritChance, RainCritDamage);
            }

            yield return Wait.Seconds(RainGap);
        }
    }
}
