namespace Quintar.Game.Heroes.Main;

/// <summary>
/// A hero's automatic aim: every few frames it keeps the nearest enemy in the hero's range as the target, and asks
/// the slot to attack it.
/// </summary>
public sealed class MainHeroAuto : Behaviour
{
    public const string AutoAttackKey = "AutoAttack";

    /// <summary>No enemy farther than this is ever picked, whatever the hero's range.</summary>
    const float FarthestPick = 50;

    public GamePlayController? gamePlayController;
    public Enemy? targetEnemy;
    public ListEnemyOnRange? enemyOnRange;
    public MainHeroIngame? _mainHeroIngame;
    public float _delayTimeFindEnemy = 2;
    public float _tempTime;
    public bool autoAttack = true;
    public int interval = 3;

    /// <summary>Counted from the hero's own first frame, so that a battle plays alike whatever frame it began on.</summary>
    int framesSinceLook;

    public void OnChangeAutoAttack()
    {
        autoAttack = !autoAttack;
        Prefs.SetInt(AutoAttackKey, autoAttack ? 1 : 0);
        Prefs.Save();
    }

    /// <summary>The nearest listed enemy that can be aimed at, if the hero's range reaches it; depth counts.</summary>
    public Enemy? GetNearestEnemy()
    {
        if (enemyOnRange is not { listEnemy.Count: > 0 } || _mainHeroIngame?._mainHeroController is not { } hero)
            return null;

        var from = Node.Position;
        float best = FarthestPick;
        Enemy? choice = null;
        foreach (var node in enemyOnRange.listEnemy)
        {
            if (!node.Exists() || !node.IsActive || node.Get<Enemy>() is not { } enemy || !CanBeAimedAt(enemy))
                continue;

            float distance = Vector3.Distance(from, node.Position);
            if (distance <= best)
                (best, choice) = (distance, enemy);
        }

        return choice != null && best <= hero._heroData.GetHeroAtkRange() ? choice : null;
    }

    protected override void OnUpdate()
    {
        framesSinceLook = (framesSinceLook + 1) % interval;
        if (framesSinceLook != 0 || !autoAttack || gamePlayController?.gameStatus != GameStatus.Play)
            return;

        if (_tempTime <= 0)
        {
            Aim(GetNearestEnemy());
            _tempTime = _delayTimeFindEnemy;
        }
        else
        {
            _tempTime -= Time.Delta;
        }

        if (Targets.IsTargetable(targetEnemy))
            _mainHeroIngame?.Attack(targetEnemy);
        else
            Aim(GetNearestEnemy());
    }

    static bool CanBeAimedAt(Enemy enemy) =>
        enemy.enemyStatus is not (EnemyStatus.Die or EnemyStatus.Invisible) && !enemy._isInvisable;

    void Aim(Enemy? enemy)
    {
        targetEnemy = enemy;
        _mainHeroIngame?._mainHeroController?.targetEnemy = enemy;
    }
}
