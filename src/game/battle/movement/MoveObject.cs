/*
 * Carries a node along the path that move selects. OnStarted fetches the shared enemy percentages,
 * the body and a random edge margin; after that OnPhysicsStep turns speed, buff and slow into a
 * distance, and Step spends it. SetMoveSpeed sets the speeds, clears any slow and reads the screen
 * size, and it looks at move, so move must be chosen before it is called. RotationController is
 * separate from the physics step and runs only when called.
 */
namespace Quintar.Game.Battle.Movement;

/// <summary>Moves its node once each physics step. A speed of 6 is one world unit a second.</summary>
public sealed partial class MoveObject : Behaviour
{
    const float SpeedPerUnit = 6;
    const float SpinFactor = 20;

    public bool isMove = true;
    public Move move;
    public float moveSpeed;
    public float HighSpeed;
    public bool UseHighSpeed;
    public float timeToMoveReverse;
    public float timeToMoveToPosition;
    public Vector3 toPosition;
    public bool isMovingToPosition;
    public bool isMoveRight;
    public bool isMoveUp;
    /// <summary>
    /// Null until OnStarted, and OnPhysicsStep reads it without a check.
    /// </summary>
    public EnemyBulf enemyBulf = null!;
    public bool isScale;
    public float maxSize;
    public float minSize;
    public float time;
    public bool isRotation;

    /// <summary>With a body it moves along the world's axes, without one along its own.</summary>
    public Body? body;
    public RotateDirection rotateDirection;
    public bool isRightRotate;
    public float rotateSpeed;
    public bool isAutoDestroy;
    public float timeToDestroy;
    public Node? startPos;
    public float originalSpeed;

    double slowEndsAt = double.PositiveInfinity;
    Vector2 tumble;

    public float slowDownPercent
    {
        // An ended slow keeps its stored percentage but reads as 0, so no timer has to clear it.
        get => Time.SceneNow < slowEndsAt ? field : 0;
        set;
    }

    public void SetMoveSpeed(float speed, float extraHighSpeed)
    {
        originalSpeed = moveSpeed = speed;
        HighSpeed = speed + extraHighSpeed;
        // The endless 0 also means that a later IncreaseSlowDownPercent adds a slow without an
        // end.
        SlowDown(0, float.PositiveInfinity);
        if (move == Move.ZigZagMove)
            Turn(Rng.Value <= 0.5f ? MoveZigZagType.ZigZagLeft : MoveZigZagType.ZigZagRight);
        (screenWidth, screenHeight) = (Camera.Size.X, Camera.Size.Y);
    }

    /// <summary>Replaces any earlier slow; they do not add up.</summary>
    public void SlowDown(float pecent, float time) => (slowDownPercent, slowEndsAt) = (pecent, Time.SceneNow + time);

    public void IncreaseSlowDownPercent(float percent)
    {
        // The sum reads through the getter, so an ended slow counts as 0. With 30 still running,
        // adding 20 gives 50 until the same end; with that 30 over, it gives 20 with no end.
        slowDownPercent += percent;
        if (Time.SceneNow >= slowEndsAt)
            slowEndsAt = double.PositiveInfinity;
    }

    /// <summary>
    /// Depth is taken from height and the given Z is dropped: (3, 5, 9) is placed at (3, 5, 4).
    /// </summary>
    public void SetPostion(Vector3 pos) => Node.Position = pos with { Z = pos.Y - 1 };

    /// <summary>A turn about x or y shows, in a flat world, as the picture narrowing and flipping over.</summary>
    public void RotationController()
    {
        if (!isRotation)
            return;

        // A rotateSpeed of 3 makes 60 degrees a second.
        float degrees = rotateSpeed * Time.Delta * SpinFactor;
        if (rotateDirection == RotateDirection.Z)
        {
            Node.LocalRotation += degrees;
            return;
        }

        // The angle is summed here because the scale alone cannot give it back. At 60 degrees the
        // cosine narrows the picture to half, at 180 it is -1 and the picture is flipped.
        tumble += rotateDirection switch
        {
            RotateDirection.X => new Vector2(degrees, 0),
            RotateDirection.Y => new Vector2(0, degrees),
            _ => throw new ArgumentOutOfRangeException(nameof(rotateDirection)),
        };
        Node.Scaled(MathF.Cos(tumble.Y * Angle.ToRadians), MathF.Cos(tumble.X * Angle.ToRadians));
    }

    public void DestroyController()
    {
        // Called from OnStarted, so both fields must be set before the node starts.
        if (isAutoDestroy)
            Node.Destroy(timeToDestroy);
    }

    public void SetTimeToReverseMove() { }

    public void ScaleController() { }

    protected override void OnStarted()
    {
        startPos = Node;
        DestroyController();
        enemyBulf = EnemyBulf.GetInstance();
        body ??= Node.Get<Body>();
        randRangeMove = Rng.Range(0, WidestMargin);
    }

    protected override void OnPhysicsStep()
    {
        if (!isMove || isMovingToPosition)
            return;

        // Buff and slow are added before they are applied: speed 12 with a buff of 20 and a slow
        // of 50 gives 12 * 0.7 = 8.4, or 1.4 units a second. A slow beyond 100 would turn the
        // sign, which the Max below holds at 0.
        float speed = (UseHighSpeed ? HighSpeed : moveSpeed) * (1 + (enemyBulf.speedBulf - slowDownPercent) / 100);
        Step(MathF.Max(0, Time.PhysicsStep * speed / SpeedPerUnit));
    }

    void Step(float distance)
    {
        // Once true, this makes OnPhysicsStep return early, so the tween of ToPosition is started
        // once and not at every step.
        isMovingToPosition = move is Move.ToPosition or Move.ToPositionLoop or Move.ToPositionLoopFromStart;
        switch (move)
        {
            case Move.Horizontal or Move.ToPositionLoopFromStart:
                Shift(distance, 0);
                break;
            case Move.LoopHorizontal:
                Shift(isMoveRight ? distance : -distance, 0);
                break;
            case Move.Vertical:
                Shift(0, distance);
                break;
            case Move.LoopVertical:
                // Goes past Shift, so it follows the world's vertical even when a node without a
                // body is rotated.
                Node.Point += new Vector2(0, isMoveUp ? distance : -distance);
                break;
            case Move.ToPosition:
                Node.TweenMove(toPosition, timeToMoveToPosition);
                break;
            case Move.ZigZagMove or Move.ZigZagMove2:
                ZigZag(distance);
                break;
        }
    }

    void Shift(float x, float y) =>
        Node.Point += body != null ? new Vector2(x, y) : Node.Right * (IsMirrored ? -x : x) + Node.Up * y;
}
