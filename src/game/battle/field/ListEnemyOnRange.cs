namespace Quintar.Game.Battle.Field;

/// <summary>
/// A trigger area that lists every enemy that has come into it, until that enemy dies. An enemy that walks out stays
/// listed, so whoever reads the list tests each entry.
/// </summary>
public sealed class ListEnemyOnRange : Behaviour
{
    public readonly List<Node> listEnemy = [];
    readonly Action<Enemy> onEnemyDie;

    public ListEnemyOnRange() => onEnemyDie = OnEnemyDie;

    /// <summary>The first listed enemy that is there, active and has its collider on.</summary>
    public Enemy? TargetEnemy =>
        listEnemy
            .Where(node => node.Exists() && node.IsActive && node.Get<Collider>() is { IsLive: true })
            .Select(node => node.Get<Enemy>())
            .FirstOrDefault();

    public Enemy? GetNearestEnemy(Enemy enemy) => ByDistanceFrom(enemy).FirstOrDefault(other => other != enemy);

    /// <summary>The nearest other enemy that can be hit and is not in <paramref name="listIgnore"/>.</summary>
    public Enemy? GetNearestEnemy(Enemy enemy, List<Enemy> listIgnore) =>
        ByDistanceFrom(enemy)
            .FirstOrDefault(other =>
                other != enemy
                && other != null
                && !listIgnore.Contains(other)
                && other.GetCollider() is { Enabled: true }
                && !other.IsInvisable()
            );

    public void OnEnemyDie(Enemy enemy)
    {
        listEnemy.Remove(enemy.Node);
        enemy.OnEnemyDieing.Remove(onEnemyDie);
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Enemy || listEnemy.Contains(other.Node))
            return;

        listEnemy.Add(other.Node);
        if (other.Node.Get<Enemy>() is { } enemy)
            enemy.OnEnemyDieing.Add(onEnemyDie);
    }

    /// <summary>Nearest first; a stable sort, so that equal distances keep the order of entry.</summary>
    IEnumerable<Enemy?> ByDistanceFrom(Enemy enemy) =>
        listEnemy
            .Where(node => node.Exists())
            .OrderBy(node => Vector2.Distance(node.Point, enemy.Node.Point))
            .Select(node => node.Get<Enemy>());
}
