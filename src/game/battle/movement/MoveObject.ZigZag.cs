/*
 * Moves a node in slants, with Step calling ZigZag once a physics step. A turn is decided first
 * and the shift made after it, so a new direction counts in the same step. ZigZagMove slants from
 * edge to edge, while ZigZagMove2 also counts steps and puts straight stretches between slants.
 * SetMoveSpeed has to run first, as it reads the screen width that places the edges.
 */
using static Quintar.Game.Battle.Movement.MoveZigZagType;

namespace Quintar.Game.Battle.Movement;

public sealed partial class MoveObject
{
    const float WidestMargin = 2.5f;
    const float Slant = 1.8f;
    const float Wobble = 0.5f;
    const float StraightSlowness = 2.5f;

    public MoveZigZagType moveZigZagType;
    public float screenHeight;
    public float screenWidth;

    /// <summary>How much earlier than others this one turns from the edge.</summary>
    public float randRangeMove;

    /// <summary>Physics steps left in this stretch.</summary>
    public int zigzacStep;

    /// <summary>What is mirrored at a turn, if not the whole node: a health bar should not turn with its owner.</summary>
    public Node? facing;

    bool IsMirrored => (facing ?? Node).LocalScale.X < 0;

    void ZigZag(float distance)
    {
        if (move == Move.ZigZagMove)
            TurnAtEdge();
        else
            CountStretch();

        bool hasBody = body != null;
        if (moveZigZagType == ZigZagUp)
            Shift(
                0,
                hasBody ? -distance / StraightSlowness
                    : isMoveUp ? distance
                    : -distance
            );
        else if (moveZigZagType == ZigZagLeft)
            Shift(distance / Slant, -distance / (Slant + Rng.Range(hasBody ? 0 : -Wobble, Wobble)));
        else
            Shift(-distance / Slant, -distance / (Slant + (hasBody ? Rng.Range(0, Wobble) : 0)));
    }

    void CountStretch()
    {
        if (moveZigZagType == ZigZagUp)
        {
            // The draw is 1 to 9, so right comes up 5 times in 9. A count still at 0 falls to -1
            // and ends the stretch at once.
            if (--zigzacStep <= 0)
                Turn(Rng.Range(1, 10) % 2 == 1 ? ZigZagRight : ZigZagLeft);
            return;
        }

        TurnAtEdge();
        if (--zigzacStep <= 0)
            (moveZigZagType, zigzacStep) = (ZigZagUp, Rng.Range(50, 100));
    }

    void TurnAtEdge()
    {
        float edge = screenWidth / 2 - 1 - randRangeMove;
        // Only the edge ahead is tested, so a walker past it and already heading back is not
        // flipped again at each step.
        if (moveZigZagType == ZigZagLeft && Node.Point.X > edge)
            Turn(ZigZagRight);
        else if (moveZigZagType != ZigZagLeft && Node.Point.X < -edge)
            Turn(ZigZagLeft);
    }

    void Turn(MoveZigZagType to)
    {
        moveZigZagType = to;
        // The flip multiplies the scale, so it must happen only when the side changes. Straight
        // stretches do not come through here and keep the last facing.
        if (IsMirrored != (to == ZigZagRight))
            (facing ?? Node).LocalScale *= new Vector2(-1, 1);
        if (move == Move.ZigZagMove2)
            zigzacStep = Rng.Range(100, 150);
    }
}
