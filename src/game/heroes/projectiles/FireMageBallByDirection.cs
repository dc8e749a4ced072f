namespace Quintar.Game.Heroes.Projectiles;

/// <summary>The fire-support ally's fire ball, sent along a direction: a plain shot whose picture is set straight on its way back.</summary>
public class FireMageBallByDirection : LaunchedShot
{
    public Collider? _collider;
    public Node? _image;
    public float _defaultColliderSize = 0.15f;
    public float _activeColliderSize = 0.3f;

    public void Fire(Vector3 newDirection, HeroDataModel stats)
    {
        Release();
        _collider?.Radius = _defaultColliderSize;
        Launch(newDirection, stats);
    }

    public new void Despawn()
    {
        Release();
        _image?.LocalScale = Vector2.One;
        Node.SetActive(false);
        Pool.Despawn(Node);
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        _collider ??= Node.Get<Collider>();
    }

    protected override void OnContact(Collider other)
    {
        base.OnContact(other);
        if (!Node.IsActive)
            _image?.LocalScale = Vector2.One;
    }
}
