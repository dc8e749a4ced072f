/*
 * Throws the rock and takes it back to its pool. Fire gives it its numbers and direction, the
 * base's physics step flies it, and OnContact here replaces the base's rule, so there is no
 * piercing count and gas tanks are ignored. A border or an enemy ends the flight, and both ways
 * lead to BackToPool.
 */
namespace Quintar.Game.Heroes.Projectiles;

/// <summary>The Ent ally's rock, thrown along a direction. It ends at the first enemy it meets, spent or not.</summary>
public class EntRockByDirection : LaunchedShot
{
    public const string HitChild = "Hit";
    static readonly Vector3 outOfTheWay = new(-20, -20, -20);

    public Collider? _collider;
    public Node? _image;

    public void Fire(Vector3 newDirection, HeroDataModel stats)
    {
        _projectileEffect?.SetActive(true);
        Launch(newDirection, stats);
    }

    /// <summary>
    /// Hides the base's method instead of overriding it, so it runs only when called through this
    /// type, as by the delegate handed to EndOnEnemy.
    /// </summary>
    public new void Despawn()
    {
        _projectileEffect?.SetActive(true);
        Node.Children.FirstOrDefault(child => child.Name == HitChild)?.SetActive(false);
        _image?.LocalScale = Vector2.One;
        Release();
        BackToPool();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _collider ??= Node.Get<Collider>();
    }

    protected override void OnContact(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Border:
                OffTheField(() =>
                {
                    Node.LocalScale = Vector2.One;
                    BackToPool();
                });
                break;
            case Tags.Enemy when other.Node.Get<Enemy>() is { } enemy:
                HurtTouched(enemy);
                EndOnEnemy(other, Despawn);
                break;
        }
    }

    void BackToPool()
    {
        Pool.Despawn(Node);
        Node.LocalPosition = outOfTheWay;
    }
}
