namespace Quintar.Engine.Sound;

/// <summary>Holds the mix back by two short blocks, so that it can turn down before a peak instead of clipping it.</summary>
sealed class Limiter
{
    const float Ceiling = 0.89f;
    const int BlockFrames = 64;
    const float RecoveryPerBlock = 0.008f;

    Vector2[] leaving = new Vector2[BlockFrames];
    Vector2[] waiting = new Vector2[BlockFrames];
    int index;
    float gainAtStart = 1;
    float gainAtEnd = 1;
    float allowedBefore = 1;
    float peak;

    public Vector2 Pass(Vector2 frame)
    {
        var output = leaving[index] * float.Lerp(gainAtStart, gainAtEnd, (float)index / BlockFrames);
        leaving[index] = frame;
        peak = MathF.Max(peak, MathF.Max(MathF.Abs(frame.X), MathF.Abs(frame.Y)));
        if (++index == BlockFrames)
            NextBlock();
        return output;
    }

    /// <summary>Both ends of a block's ramp are low enough for its peak, so all of the ramp is.</summary>
    void NextBlock()
    {
        float allowed = Ceiling / MathF.Max(peak, Ceiling);
        gainAtStart = gainAtEnd;
        gainAtEnd = MathF.Min(float.Lerp(gainAtEnd, 1, RecoveryPerBlock), MathF.Min(allowedBefore, allowed));
        (leaving, waiting) = (waiting, leaving);
        (allowedBefore, peak, index) = (allowed, 0, 0);
    }
}
