namespace Quintar.Game.Heroes.Projectiles;

/// <summary>The frost cannon's shell: a plain shot, whose own launch sets its size and lets its body go.</summary>
public class BulletCannonFrozenControl : LaunchedShot
{
    public Collider? _collider;
    public float _defaultColliderSize = 0.15f;
    public float _activeColliderSize = 0.3f;

    public void Fire(Vector3 newDirection, HeroDataModel stats) =>
        LaunchSized(_collider, _defaultColliderSize, newDirection, stats);

    public new void Despawn() => Pooled();

    protected override void EndByContact() => Despawn();

    protected override void OnCreated()
    {
        base.OnCreated();
        _collider ??= Node.Get<Collider>();
    }
}
