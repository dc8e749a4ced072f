namespace Quintar.Game.Heroes.Allies;

/// <summary>
/// The giant guardian's bolt. It strikes the enemy it is given, then jumps every half second to the enemy nearest the
/// last one that it has not struck yet, a little weaker each time, and goes back to the pool when the chain ends.
/// </summary>
public sealed class GiantGuardianLighting : Behaviour
{
    const float SlowSeconds = 1.5f;

    public Lightning? _lineScript;
    public float _changeTargetDuration = 0.5f;

    /// <summary>Percentage points of damage lost at each jump.</summary>
    public float _reduceDmgAfterTurn = 10;
    public Template? _hitImpactFX;
    public Enemy? _currentTarget;
    public readonly List<Enemy> _hitEnemy = [];

    Node? impact;

    /// <summary>The bolt always spans the last two enemies struck: each jump moves one end, in turn.</summary>
    Node? StartObject => _lineScript?.From;
    Node? EndObject => _lineScript?.To;

    public void Init(
        Vector3 startPosition,
        HeroDataModel? heroData,
        Enemy? enemy,
        int noOfEnemy,
        float damageBasePercent
    ) => Run(DoAttack(startPosition, heroData, enemy, noOfEnemy, damageBasePercent));

    public void Despawn()
    {
        StopRoutines();
        ResetData();
        Pool.Despawn(Node);
    }

    public void ResetData()
    {
        _currentTarget = null;
        _hitEnemy.Clear();
        impact = null;
    }

    protected override void OnCreated() => _lineScript ??= Node.Get<Lightning>();

    protected override void OnEnabled() => ResetData();

    IEnumerator<Wait> DoAttack(
        Vector3 startPosition,
        HeroDataModel? heroData,
        Enemy? enemy,
        int noOfEnemy,
        float percent
    )
    {
        if (heroData == null || enemy == null)
        {
            Despawn();
            yield break;
        }

        // The guardian's own block: its later shots slow for as long.
        heroData.timeSlow = SlowSeconds;
        StartObject?.Position = startPosition;
        EndObject?.Point = enemy.Node.Point;
        Strike(enemy, heroData, percent);
        yield return Wait.Seconds(_changeTargetDuration);
        for (int hop = 1; hop < noOfEnemy; hop++)
        {
            HideImpact();
            if (NextTarget() is not { } next)
            {
                Despawn();
                yield break;
            }

            (hop % 2 == 1 ? StartObject : EndObject)?.Point = next.Node.Point;
            Strike(next, heroData, percent - _reduceDmgAfterTurn * hop);
            yield return Wait.Seconds(_changeTargetDuration);
        }

        HideImpact();
        Despawn();
    }

    void Strike(Enemy enemy, HeroDataModel heroData, float percent)
    {
        _currentTarget = enemy;
        _hitEnemy.Add(enemy);
        if (_hitImpactFX != null)
            impact = Pools.Bullets.Spawn(_hitImpactFX, enemy.Node.Position);
        enemy.AttachByHero(heroData, false, percent);
    }

    Enemy? NextTarget() =>
        _currentTarget == null
            ? null
            : GamePlayController
                .instance?.EnemyOnRange?.Get<ListEnemyOnRange>()
                ?.GetNearestEnemy(_currentTarget, _hitEnemy);

    void HideImpact()
    {
        if (impact != null)
            Pool.Despawn(impact);
        impact = null;
    }
}
