namespace Quintar.Game.Heroes.Kinds;

/// <summary>
/// Flies a rocket: it weaves through a zigzag of waypoints towards its target, nose first and speeding up, then homes
/// in and sets its shell off when it is close.
/// </summary>
public sealed class RocketBullet : Behaviour
{
    const float LaunchSpeed = 5;
    const float TopSpeed = 10;
    const float Acceleration = 2;
    const float ReachRadius = 1.5f;
    const float NearDistance = 10;
    const float SwingNarrowing = 0.25f;
    static readonly Vector2 aimlessGoal = new(0, 15);

    public Body? _rigidbody2D;
    public Node? _transform;
    public Node? targetTranform;
    public readonly List<Vector2> listPointTransform = [];
    public int curPoint;
    public Vector2 targetPos;
    public float rotateSpeed = 100;
    public float rocketSpeed = LaunchSpeed;

    /// <summary>Without a target the rocket makes for a fixed point high on the field.</summary>
    Vector2 Goal => targetTranform?.Point ?? aimlessGoal;

    public void SetRocketTarget(Node? target)
    {
        _transform = Node;
        rocketSpeed = LaunchSpeed;
        targetTranform = target;
        LayWaypoints(Node.Point, Goal);
        curPoint = 0;
    }

    /// <summary>Stops the rocket; if it is still out, the next physics step sends it on.</summary>
    public void onHitTarget()
    {
        if (_rigidbody2D == null)
            return;

        _rigidbody2D.Velocity = Vector2.Zero;
        _rigidbody2D.AngularVelocity = 0;
    }

    protected override void OnEnabled()
    {
        _rigidbody2D ??= Node.Get<Body>();
        _transform ??= Node;
    }

    protected override void OnPhysicsStep()
    {
        if (_rigidbody2D == null)
            return;

        rocketSpeed = MathF.Min(rocketSpeed + Acceleration * Time.PhysicsStep, TopSpeed);
        var position = Node.Point;
        bool weaving = curPoint < listPointTransform.Count;
        targetPos = weaving ? listPointTransform[curPoint] : Goal;
        var toward = weaving ? (targetPos - position).Unit() : targetPos - position;
        var nose = Node.Up;
        _rigidbody2D.AngularVelocity = -(toward.X * nose.Y - toward.Y * nose.X) * rotateSpeed;
        _rigidbody2D.Velocity = nose * rocketSpeed;

        if (weaving)
        {
            if (position.Y >= targetPos.Y)
                curPoint++;
        }
        else if (Vector2.Distance(position, targetPos) <= ReachRadius)
        {
            onHitTarget();
            Node.Get<BulletPlayerNormal>()?.BulletRocketExplore();
        }
    }

    /// <summary>Alternating swings about the midline, each a little narrower, evenly spaced in height.</summary>
    void LayWaypoints(Vector2 from, Vector2 to)
    {
        listPointTransform.Clear();
        int legs = Vector2.Distance(from, to) < NearDistance ? 2 : Rng.Range(4, 8);
        float rise = (to.Y - from.Y) / legs;
        int side = Rng.Range(0, 2);
        float middleX = (to.X + from.X) / 2;
        for (int i = 0; i <= legs - 2; i++)
        {
            float narrowing = SwingNarrowing * i;
            float offset =
                i % 2 == side ? Rng.Range(narrowing - 3, narrowing - 1) : Rng.Range(1 - narrowing, 3 - narrowing);
            listPointTransform.Add(new Vector2(offset + middleX, from.Y + rise * (i + 1)));
        }
    }
}
