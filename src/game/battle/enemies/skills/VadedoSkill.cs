using Quintar.Game.Battle.Enemies.Projectiles;
using Quintar.Game.Battle.Enemies.Roster;

namespace Quintar.Game.Battle.Enemies.Skills;

/// <summary>
/// An enemy's skill. Once the enemy is in view it is used again and again after its cooldown: a boon for those around,
/// a throw at the castle, or a summons. The volley is armed instead, and loosed on the strip of field that calls for it.
/// </summary>
public sealed class VadedoSkill : Behaviour
{
    /// <summary>The one skill that waits for the strip of field instead of a cooldown.</summary>
    public const int VolleySkill = 2;

    const float BusyTick = 0.3f;
    const float BoonDelay = 0.5f;
    const float EffectSeconds = 3;
    const float SummonGap = 0.1f;
    const float LowestSummon = -4;
    const float SummonHeight = -3;

    /// <summary>Where the minions stand around the caster, by turns: left, right, below, above, upper left, upper right.</summary>
    static readonly (float From, float To)[][] ring =
    [
        [(-1, -0.5f), (-0.5f, 0.5f)],
        [(0.5f, 1), (-0.5f, 0.5f)],
        [(-0.5f, 0.5f), (-1, -0.5f)],
        [(-0.5f, 0.5f), (0.5f, 1)],
        [(-1, -0.5f), (0.5f, 1)],
        [(0.5f, 1), (0.5f, 1)],
    ];

    public int skillID;

    /// <summary>Where thrown things appear; the skill's own place without it.</summary>
    public Node? bulletStartPos;
    public VadedoSkillModel? skillModel;

    /// <summary>The caster's clip for the skill.</summary>
    public string? skillReferenceAsset;
    public Enemy? _enemy;

    /// <summary>The volley is armed.</summary>
    public bool skillAttack;

    /// <summary>A volley waits for its clip's moment.</summary>
    public bool isUsedSkill;

    readonly List<Collider> blessed = [];

    // Kept, as a summoner calls its minions at every cast.
    readonly Summons summons;

    public VadedoSkill() => summons = new Summons(this);

    float ClipLength =>
        skillReferenceAsset != null && Caster.skeletonAnimation is { } figure && figure.Has(skillReferenceAsset)
            ? figure.DurationOf(skillReferenceAsset)
            : 0;

    Enemy Caster => _enemy ??= Node.Need<Enemy>();

    bool CasterIsDead => Caster.blood <= 0;

    bool CasterIsBusy => Caster.enemyStatus is EnemyStatus.Attack or EnemyStatus.UsedSkill;

    /// <summary>The clip's moment to let go of the volley.</summary>
    public void AttackEvent()
    {
        if (!isUsedSkill)
            return;

        isUsedSkill = false;
        if (!CasterIsDead)
            Throw();
    }

    public static VadedoSkillModel? GetSkillWithID(int skillID) =>
        EnemySkillArt.Dressed(GameAssetDataManager.GetInstance().vadedoSkillsAssetData.GetSkillWithID(skillID));

    /// <summary>Where the skill's art waits between uses: an attack throws it, the others show it on the caster.</summary>
    public static Pool ArtPool(VadedoSkillModel skill) =>
        skill.skillType == VadedoSkillType.Attack ? Pools.Bullets : Pools.Effects;

    protected override void OnStarted()
    {
        skillModel = GetSkillWithID(skillID);
        _enemy = Node.Get<Enemy>();
        if (Caster.skeletonAnimation is { } figure)
            figure.EventReached += moment =>
            {
                if (moment == EnemySkillArt.ThrowMoment)
                    AttackEvent();
            };
    }

    protected override void OnVisible()
    {
        skillModel ??= GetSkillWithID(skillID);
        if (skillModel == null)
            return;

        isUsedSkill = false;
        skillAttack = skillModel.skillID == VolleySkill;
        if (skillAttack)
            return;

        StopRoutines();
        Run(UseAgainAndAgain(skillModel));
    }

    protected override void OnInvisible() => StopRoutines();

    protected override void OnDisabled() => StopRoutines();

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.EnemySkill || !skillAttack || skillModel?.skillID != VolleySkill)
            return;

        StopRoutines();
        Run(Volley());
        skillAttack = false;
    }

    IEnumerator<Wait> UseAgainAndAgain(VadedoSkillModel skill)
    {
        while (!CasterIsDead)
        {
            yield return Wait.Seconds(skill.cooldown);
            while (CasterIsBusy)
                yield return Wait.Seconds(BusyTick);
            if (CasterIsDead)
                yield break;

            if (skillReferenceAsset != null)
                Caster.SetSkill(skillReferenceAsset, stopMove: true);
            switch (skill.skillType)
            {
                case VadedoSkillType.Buff:
                    yield return Wait.Seconds(ClipLength);
                    if (CasterIsDead)
                        yield break;
                    ShowEffect(skill);
                    yield return Wait.Seconds(BoonDelay);
                    HandOutBoon(skill);
                    break;
                case VadedoSkillType.Attack:
                    yield return Wait.Seconds(ClipLength / 1.5f);
                    if (CasterIsDead)
                        yield break;
                    Throw();
                    break;
                case VadedoSkillType.SpawnEnemy:
                    ShowEffect(skill);
                    yield return Wait.Seconds(ClipLength);
                    if (CasterIsDead)
                        yield break;
                    if (EnemyWaveManager.Instance is not { } waves)
                        yield break;
                    yield return Wait.For(summons.Of(skill, waves).Anew());
                    break;
            }
        }
    }

    IEnumerator<Wait> Volley()
    {
        while (CasterIsBusy)
            yield return Wait.Seconds(BusyTick);
        if (skillReferenceAsset != null)
            Caster.SetSkill(skillReferenceAsset, stopMove: true);
        isUsedSkill = true;
    }

    void ShowEffect(VadedoSkillModel skill)
    {
        if (skill.skillEffectPrefabs == null)
            return;

        var effect = ArtPool(skill).Spawn(skill.skillEffectPrefabs, Node.Position, 0, Node);
        effect.LocalPosition = Vector3.Zero;
        Pool.Despawn(effect, EffectSeconds);
    }

    void HandOutBoon(VadedoSkillModel skill)
    {
        foreach (var collider in Overlap.Find(Shape.Circle(Node.Point, skill.range), Layers.Enemy, blessed))
        {
            if (collider.Tag == Tags.Enemy && collider.Node.Get<Enemy>() is { } other && other != Caster)
                other.GetBuffFromSkill(skill);
        }
    }

    void Throw()
    {
        if (skillModel?.skillEffectPrefabs is not { } thrown)
            return;

        var from = (bulletStartPos ?? Node).Point;
        var projectile = ArtPool(skillModel).Spawn(thrown, from.WithZ(from.Y)).Get<IEnemyProjectile>();
        if (projectile == null)
            return;

        projectile.SetDirection(new Vector3(0, -1, 0));
        projectile.damage = (Caster._curEnemy?.damage ?? 0) * skillModel.damagePecent / 100;
    }

    /// <summary>Calls the skill's minions around the caster, one at a time.</summary>
    sealed class Summons(VadedoSkill caster) : Steps
    {
        const int Start = 0;
        const int Calling = 1;

        VadedoSkillModel skill = null!;
        EnemyWaveManager waves = null!;
        Template minion = null!;
        Vector2 around;
        int called;

        public Summons Of(VadedoSkillModel summoned, EnemyWaveManager into)
        {
            (skill, waves) = (summoned, into);
            return this;
        }

        protected override Wait? Take()
        {
            switch (At)
            {
                case Start:
                    if (skill.enemySpawn is not { } spawned)
                        return null;
                    (minion, around, called) = (spawned, caster.Caster.Node.Point, 0);
                    if (around.Y < LowestSummon)
                        around.Y = SummonHeight;
                    At = Calling;
                    goto case Calling;

                case Calling:
                    if (called >= skill.numbEnemy)
                        return null;
                    Call(ring[called++ % ring.Length]);
                    return Wait.Seconds(SummonGap);

                default:
                    return null;
            }
        }

        void Call((float From, float To)[] place)
        {
            var (x, y) = (place[0], place[1]);
            float dx = Rng.Range(x.From, x.To);
            float dy = Rng.Range(y.From, y.To);
            waves.BossCallEnemySpawn(minion, around.X + dx, around.Y + dy, EnemyTemplate.IdOf(minion));
        }
    }
}
