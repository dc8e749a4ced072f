namespace Quintar.Game.Heroes.Support;

/// <summary>
/// A bomb dropped from a plane. It seems to fall away from the plane, shrinking as it rises a little on the screen and
/// tilts, and bursts when it reaches the ground, whatever the enemies below do meanwhile.
/// </summary>
public abstract class FallingBomb : Behaviour
{
    const float StartScale = 1.5f;
    const float EndScale = 0.8f;
    const float FallSeconds = 1.8f;
    const float DriftSeconds = 2.5f;
    const float TiltDelay = 0.5f;
    const float BackToPool = 2;

    public Node? hitObj;
    public Node? projectile;
    public HeroDataModel? _heroDataModel;

    protected abstract float Damage { get; }
    protected abstract float Radius { get; }
    protected abstract float Drift { get; }
    protected abstract float Tilt { get; }
    protected abstract float TiltSeconds { get; }

    /// <summary>Sets the bomb falling from where it was spawned.</summary>
    protected void Fall()
    {
        hitObj?.SetActive(false);
        projectile?.SetActive(true);
        Node.LocalScale = new Vector2(StartScale);
        Node.LocalRotation = 0;
        Node.TweenScale(EndScale, FallSeconds).Then(() => Run(BombExplore()));
        Node.TweenLocalMove(Node.LocalPosition + new Vector3(0, Drift, 0), DriftSeconds);
        // A tilt away from the viewer shows as the bomb's picture growing shorter.
        Tween
            .Value(Node, 1, MathF.Cos(Tilt * Angle.ToRadians), TiltSeconds, squash => projectile?.Scaled(1, squash))
            .Delayed(TiltDelay);
    }

    public IEnumerator<Wait> BombExplore()
    {
        hitObj?.SetActive(true);
        projectile?.SetActive(false);
        Sound();
        Vfx.LargeExplosion.Play(Node.Point, scale: Math.Min(Radius / 2.7f, 1.5f));
        SkillHits.Circle(Node.Point, Radius, _heroDataModel!);
        yield return Wait.Seconds(BackToPool);
        projectile?.Scaled(1, 1);
        Pool.Despawn(Node);
    }

    protected virtual void Sound() { }

    protected override void OnCreated() => _heroDataModel ??= new HeroDataModel { damage = Damage };
}
