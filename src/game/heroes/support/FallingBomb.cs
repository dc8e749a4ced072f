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

    // A pooled bomb keeps its three tweens and its burst, and plays them again at every drop.
    Tween? shrink,
        drift,
        tilt;
    Burst? burst;

    /// <summary>Sets the bomb falling from where it was spawned.</summary>
    protected void Fall()
    {
        hitObj?.SetActive(false);
        projectile?.SetActive(true);
        Node.LocalScale = new Vector2(StartScale);
        Node.LocalRotation = 0;
        (shrink ??= Node.TweenScale(EndScale, FallSeconds).Then(() => Rerun(BombExplore()))).Replay();
        var driftTo = Node.LocalPosition + new Vector3(0, Drift, 0);
        (drift ??= Node.TweenLocalMove(driftTo, DriftSeconds)).Replay(driftTo);
        // A tilt away from the viewer shows as the bomb's picture growing shorter.
        (
            tilt ??= Tween
                .Value(Node, 1, MathF.Cos(Tilt * Angle.ToRadians), TiltSeconds, squash => projectile?.Scaled(1, squash))
                .Delayed(TiltDelay)
        ).Replay();
    }

    /// <summary>The bomb's blast where it lands, kept for its next fall.</summary>
    public Steps BombExplore() => burst ??= new(this);

    /// <summary>Bursts where it lands, and goes back to the pool a while later.</summary>
    sealed class Burst(FallingBomb bomb) : Steps
    {
        protected override Wait? Take()
        {
            if (At++ == 0)
            {
                bomb.hitObj?.SetActive(true);
                bomb.projectile?.SetActive(false);
                bomb.Sound();
                Vfx.LargeExplosion.Play(bomb.Node.Point, scale: Math.Min(bomb.Radius / 2.7f, 1.5f));
                SkillHits.Circle(bomb.Node.Point, bomb.Radius, bomb._heroDataModel!);
                return Wait.Seconds(BackToPool);
            }

            bomb.projectile?.Scaled(1, 1);
            Pool.Despawn(bomb.Node);
            return null;
        }
    }

    protected virtual void Sound() { }

    protected override void OnCreated() => _heroDataModel ??= new HeroDataModel { damage = Damage };
}
