namespace Quintar.Engine.Tweens;

public enum Ease
{
    Linear,
    InSine,
    OutSine,
    InOutSine,
    InQuad,
    OutQuad,
    InOutQuad,
    InCubic,
    OutCubic,
    InOutCubic,
    InQuart,
    OutQuart,
    InExpo,
    OutExpo,
    InBack,
    OutBack,
    InOutBack,
    OutElastic,
    OutBounce,

    /// <summary>Stays at the start until the very end.</summary>
    Hold,

    /// <summary>Swings past the target and back, ever less, and ends where it began.</summary>
    Punch,

    /// <summary>Starts slowly and speeds up along a quarter circle.</summary>
    InCirc,
}

public static class Eases
{
    const float Overshoot = 1.70158f;

    /// <summary>How far along a movement is when t (0 to 1) of its time has passed.</summary>
    public static float At(this Ease ease, float t) =>
        ease switch
        {
            Ease.InSine => 1 - MathF.Cos(t * MathF.PI / 2),
            Ease.OutSine => MathF.Sin(t * MathF.PI / 2),
            Ease.InOutSine => (1 - MathF.Cos(t * MathF.PI)) / 2,
            Ease.InQuad => t * t,
            Ease.OutQuad => Out(Ease.InQuad, t),
            Ease.InOutQuad => InOut(Ease.InQuad, t),
            Ease.InCubic => t * t * t,
            Ease.OutCubic => Out(Ease.InCubic, t),
            Ease.InOutCubic => InOut(Ease.InCubic, t),
            Ease.InQuart => t * t * t * t,
            Ease.OutQuart => Out(Ease.InQuart, t),
            Ease.InExpo => t <= 0 ? 0 : MathF.Pow(2, 10 * (t - 1)),
            Ease.OutExpo => Out(Ease.InExpo, t),
            Ease.InBack => t * t * (t + Overshoot * (t - 1)),
            Ease.OutBack => Out(Ease.InBack, t),
            Ease.InOutBack => InOut(Ease.InBack, t),
            Ease.OutElastic => 1 - Ease.InExpo.At(1 - t) * MathF.Cos(t * MathF.Tau / 0.3f),
            Ease.OutBounce => 1 - (1 - t) * (1 - t) * MathF.Abs(MathF.Cos(t * t * MathF.PI * 3.5f)),
            Ease.Hold => t < 1 ? 0 : 1,
            Ease.Punch => (1 - t) * MathF.Sin(t * MathF.PI * 3),
            Ease.InCirc => 1 - MathF.Sqrt(1 - t * t),
            _ => t,
        };

    static float Out(Ease easeIn, float t) => 1 - easeIn.At(1 - t);

    static float InOut(Ease easeIn, float t) => t < 0.5f ? easeIn.At(2 * t) / 2 : 1 - easeIn.At(2 - 2 * t) / 2;
}
