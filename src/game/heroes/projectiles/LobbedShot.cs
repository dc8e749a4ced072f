namespace Quintar.Game.Heroes.Projectiles;

/// <summary>
/// A shot lobbed at a point: it glides there harmless, then hurts whatever walks into it while it fades, and goes back
/// to its pool.
/// </summary>
public abstract class LobbedShot : Behaviour
{
    const float FadeSeconds = 1;

    public SpriteView? _image;
    public Collider? _collider;
    public float _duration = 2;
    public float _durationFator = 0.8f;
    public Ease _ease = Ease.InQuart;

    /// <summary>Seconds of glide for each unit of the way.</summary>
    float SecondsPerUnit => _duration * _durationFator;

    protected void Glide(Vector2 destination)
    {
        _image?.Color = _image.Color with { A = 1 };
        float seconds = Vector2.Distance(Node.Point, destination) * SecondsPerUnit;
        Node.TweenMove(destination.WithZ(Node.Position.Z), seconds).Eased(_ease).Then(Land);
    }

    /// <summary>A live enemy has walked into the landed shot.</summary>
    protected abstract void Hurt(Enemy enemy);

    protected override void OnCreated()
    {
        if (_collider != null)
            return;

        _collider = Node.Get<Collider>();
        _collider?.Enabled = false;
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag == Tags.Enemy && other.Node.Get<Enemy>() is { enemyStatus: not EnemyStatus.Die } enemy)
            Hurt(enemy);
    }

    void Land()
    {
        _collider?.Enabled = true;
        if (_image == null)
        {
            Finish();
            return;
        }

        _image.TweenFade(0, FadeSeconds).Then(Finish);
    }

    void Finish()
    {
        _collider?.Enabled = false;
        _image?.Node.CancelTweens();
        Node.CancelTweens();
        Pool.Despawn(Node);
    }
}
