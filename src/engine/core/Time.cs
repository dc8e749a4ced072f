namespace Quintar.Engine.Core;

/// <summary>Game time follows <see cref="Scale"/>; real time does not. Both advance one fixed step a frame.</summary>
public static class Time
{
    public const float PhysicsStep = 0.02f;
    const int DefaultFrameRate = 60;

    /// <summary>Sums of steps are inexact; a deadline this close counts as reached.</summary>
    public const double Tolerance = 1e-5;

    public static float Scale { get; set; } = 1;
    public static int FrameRate { get; set; } = DefaultFrameRate;
    public static long Frame { get; private set; }
    public static float Delta { get; private set; }
    public static float RealDelta { get; private set; }

    /// <summary>Game seconds since the game started.</summary>
    public static double Now { get; private set; }

    public static double RealNow { get; private set; }

    /// <summary>
    /// Game seconds since the current scene came in, summed from nothing on its first frame: a scene's own timings come
    /// out the same whatever frame it came in on, where the differences of two readings of <see cref="Now"/> round
    /// one way or the other with the moment the scene began.
    /// </summary>
    public static double SceneNow { get; private set; }

    internal static void Advance()
    {
        double step = 1.0 / FrameRate;
        Frame++;
        RealDelta = (float)step;
        Delta = (float)(step * Scale);
        RealNow += step;
        Now += step * Scale;
        SceneNow += step * Scale;
    }

    internal static void StartScene() => SceneNow = 0;

    internal static void Reset() =>
        (Scale, FrameRate, Frame, Delta, RealDelta, Now, RealNow, SceneNow) = (1, DefaultFrameRate, 0, 0, 0, 0, 0, 0);
}
