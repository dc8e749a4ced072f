/*
 * Eases between the two keys around a moment and holds the end values outside them; keys must be
 * non-empty and in time order.
 */
namespace Quintar.Engine.Skeletons;

/// <summary>One or two numbers over the time of a clip.</summary>
sealed class Track((float Time, Vector2 Value, Ease Ease)[] keys)
{
    public Vector2 At(float time)
    {
        if (time <= keys[0].Time)
            return keys[0].Value;

        for (int i = 1; i < keys.Length; i++)
        {
            ref var from = ref keys[i - 1];
            // Earlier keys were passed, so from.Time <= time < keys[i].Time, and two keys sharing
            // a time never divide by zero.
            if (time < keys[i].Time)
                return Vector2.Lerp(
                    from.Value,
                    keys[i].Value,
                    from.Ease.At((time - from.Time) / (keys[i].Time - from.Time))
                );
        }

        return keys[^1].Value;
    }
}
