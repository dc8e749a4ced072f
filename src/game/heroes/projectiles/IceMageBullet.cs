namespace Quintar.Game.Heroes.Projectiles;

/// <summary>
/// An ice shot: the enemy it touches takes the hit, and everything around that enemy is chilled by it. Its hit
/// leaves its shooter's numbers slowing for a second from then on.
/// </summary>
public class IceMageBullet : LaunchedShot
{
    const float ChillSeconds = 1;

    /// <summary>How far round the touched enemy the chill reaches.</summary>
    public float _defaultColliderSize = 1;

    public void Fire(Vector3 newDirection, HeroDataModel stats)
    {
        Release();
        Launch(newDirection, stats);
    }

    public new void Despawn() => Pooled();

    protected override void OnContact(Collider other)
    {
        switch (other.Tag)
        {
            case Tags.Border:
                OffTheField(() =>
                {
                    Node.LocalScale = Vector2.One;
                    Pool.Despawn(Node);
                });
                break;
            case Tags.Enemy when other.Node.Get<Enemy>() is { } enemy:
                _heroDataModel.timeSlow = ChillSeconds;
                HurtTouched(enemy);
                _rigid?.Velocity = Vector2.Zero;
                ChillAround();
                EndOnEnemy(other, Despawn);
                break;
        }
    }

    readonly List<Collider> chilled = [];

    void ChillAround()
    {
        foreach (var collider in Overlap.Circle(Node.Point, _defaultColliderSize, Layers.Enemy, chilled))
            if (collider.Tag == Tags.Enemy && collider.Node.Get<Enemy>() is { } enemy)
                enemy.AttachByEffect(_heroDataModel, true);
    }
}
