namespace Quintar.Game.Heroes.Projectiles;

/// <summary>The fire-support ally's fire ball, sent along a direction: a plain shot whose picture is set straight on its way back.</summary>
public class FireMageBallByDirection : LaunchedShot
{
    public Collider? _collider;
    public Node? _image;
    public float _defaultColliderSize = 0.15f;
    public float _activeColliderSize = 0.3f;

    public void Fire(Vector3 newDirection, HeroDataModel stats) =>
        LaunchSized(_collider, _defaultColliderSize, newDirection, stats);

    public new void Despawn()
    {
        _image?.LocalScale = Vector2.One;
        Pooled();
    }

    protected override void EndByContact() => Despawn();

    protected override void OnCreated()
    {
        base.OnCreated();
        _collider ??= Node.Get<Collider>();
    }
}
