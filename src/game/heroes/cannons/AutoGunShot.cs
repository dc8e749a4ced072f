namespace Quintar.Game.Heroes.Cannons;

/// <summary>
/// A turret's brain. Every <see cref="gunRate"/> seconds of play it keeps its target, or picks the nearest enemy in the
/// turret's range, and has the turret fire at it. It sits on the turret's parent, which stays hidden while the cannon
/// is locked.
/// </summary>
public sealed class AutoGunShot : Behaviour
{
    /// <summary>No enemy farther than this is ever picked.</summary>
    const float FarthestPick = 50;
    const float IdleWait = 1;
    const float PlaceAfter = 2;

    public GamePlayController? gamePlayController;
    public ListEnemyOnRange? enemyOnRange;
    public TurretControl? cannonControl;
    public int gunID;
    public Node? gunPos;
    public Enemy? targetEnemy;
    public CannonModel? _cannonModel;
    public CannonDBModel? _cannonDBModel;
    public CannonManager? _cannonManager;
    public Routine? _autoSelectEnemy;
    public float gunRate = 1;

    /// <summary>After an unlock or an upgrade in battle: the turret fights with the new numbers at once.</summary>
    public void ReloadCannonData()
    {
        if (_cannonModel == null)
            return;

        gunRate = _cannonModel.GetGunRate();
        ZTHelper.DebugLog($"GetGunRate: {gunRate}");
        cannonControl?.ReloadCannonData();
    }

    /// <summary>The nearest listed enemy within reach that can be aimed at; on equal distances the later one.</summary>
    public Enemy? GetNearestEnemy()
    {
        if (enemyOnRange is not { listEnemy.Count: > 0 })
            return null;

        float best = FarthestPick;
        Enemy? choice = null;
        foreach (var node in enemyOnRange.listEnemy)
        {
            if (
                !node.Exists()
                || node.Get<Enemy>() is not { } enemy
                || IsHidden(enemy)
                || enemy.enemyStatus == EnemyStatus.Die
            )
                continue;

            float distance = Vector3.Distance(Node.Position, node.Position);
            if (distance <= best)
                (best, choice) = (distance, enemy);
        }

        return choice;
    }

    protected override void OnEnabled()
    {
        _autoSelectEnemy?.Stop();
        _cannonManager = CannonManager.instance;
        _cannonModel = _cannonManager.FindCannon(gunID);
        if (_cannonModel != null)
            gunRate = _cannonModel.GetGunRate();
        ZTHelper.DebugLog($"GetGunRate: {gunRate}");
        Restart(ref _autoSelectEnemy, SelectEnemies());
        After(PlaceAfter, () => Node.Position = gunPos?.Position ?? Node.Position);
    }

    protected override void OnDisabled() => _autoSelectEnemy?.Stop();

    IEnumerator<Wait> SelectEnemies()
    {
        while (true)
        {
            if (gamePlayController?.gameStatus != GameStatus.Play || enemyOnRange is not { listEnemy.Count: > 0 })
            {
                yield return Wait.Seconds(IdleWait);
                continue;
            }

            if (!IsStillInSight(targetEnemy))
                targetEnemy = GetNearestEnemy();
            if (IsStillInSight(targetEnemy))
                cannonControl?.GunShoot(targetEnemy.Node.Position - Node.Position, targetEnemy.Node, gunRate);
            yield return Wait.Seconds(gunRate);
        }
    }

    static bool IsHidden(Enemy enemy) => enemy._isInvisable || enemy.enemyStatus == EnemyStatus.Invisible;

    /// <summary>A dying enemy has its collider off, so this drops it.</summary>
    static bool IsStillInSight([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] Enemy? enemy) =>
        enemy.Exists() && enemy.Node.IsActive && enemy.GetCollider() is { Enabled: true } && !IsHidden(enemy);
}
