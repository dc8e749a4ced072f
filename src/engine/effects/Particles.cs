/*
 * Draws a burst and a stream of particles by working each one out afresh from its index, its age
 * and a seed. Play sets the start time and the seed, and Draw counts through the indices that may
 * still be alive: the burst takes the first ones, the stream those after. DrawOne turns an index
 * into a place, size and tint. Only birthplaces are remembered, in a ring that SpaceOf fills when
 * the style stays behind.
 */
namespace Quintar.Engine.Effects;

/// <summary>
/// Emits particles; it starts over each time that it is enabled. A particle is a formula of its age, so an effect costs
/// nothing until it is drawn.
/// </summary>
public sealed class Particles(ParticleStyle style) : Visual
{
    Matrix3x2[] birthplaces = [];
    /// <summary>
    /// Makes the age infinite, so nothing plays before the first Play.
    /// </summary>
    double startedAt = double.NegativeInfinity;
    float stoppedAfter;
    int placed;
    int seed;

    public ParticleStyle Style { get; set; } = style;
    public bool PlaysWhenEnabled { get; init; } = true;

    /// <summary>For effects on popups, which show while the battle stands still.</summary>
    public bool OnRealTime { get; set; }

    /// <summary>Still emitting, or with particles left.</summary>
    public bool IsPlaying => IsLive && Age < EmitsFor + Style.Lifetime.To;

    /// <summary>From the start until the last particle is gone; infinite for a stream that is never stopped.</summary>
    public float Length => Style.Delay + (Style.Rate > 0 ? Style.Duration : 0) + Style.Lifetime.To;

    double Now => OnRealTime ? Time.RealNow : Time.Now;
    float Age => (float)(Now - startedAt) - Style.Delay;
    float EmitsFor => Style.Rate > 0 ? MathF.Min(Style.Duration, stoppedAfter) : 0;

    public void Play()
    {
        (startedAt, stoppedAfter, placed) = (Now, float.PositiveInfinity, 0);
        seed = (int)(Time.Frame * 7919 + Node.Point.X * 104729 + Node.Index * 31);
    }

    public override void Warm()
    {
        foreach (var picture in Style.Pictures)
            Atlas.Warm(picture, Style.Detail);
    }

    public override void Draw(DrawList list)
    {
        float age = Age;
        if (age < 0 || !IsPlaying)
            return;

        for (int i = 0; i < Style.Burst; i++)
            DrawOne(list, i, age);
        if (Style.Rate <= 0)
            return;

        // Skips those past the longest lifetime: at age 2, rate 20 and lifetime 0.5, counting
        // starts at 30, born at 1.5.
        int oldest = Math.Max(0, (int)((age - Style.Lifetime.To) * Style.Rate));
        for (int i = oldest; i <= MathF.Min(age, EmitsFor) * Style.Rate; i++)
            DrawOne(list, Style.Burst + i, age - i / Style.Rate);
    }

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    void DrawOne(DrawList list, int index, float age)
    {
        var s = Style;
        // A particle must get the same number for the same throw on every frame, and each property
        // needs a throw number of its own.
        float Dice(int throwNumber) => Scalar.Noise(seed + index, throwNumber);

        var space = SpaceOf(index);
        float life = age / s.Lifetime.At(Dice(0));
        if (life is < 0 or >= 1)
            return;

        float heading = s.Direction.At(Dice(1));
        // Drag makes the speed decay exponentially, so at speed 4 and drag 2 a particle nears 2
        // units but never passes them.
        float travel = s.Speed.At(Dice(2)) * (s.Drag > 0 ? (1 - MathF.Exp(-s.Drag * age)) / s.Drag : age);
        // The root spreads births evenly over the oval instead of crowding its middle.
        var at =
            Angle.ToDirection(Dice(3) * 360) * MathF.Sqrt(Dice(4)) * s.Area / 2 + Angle.ToDirection(heading) * travel;
        float turn = s.Rotation.At(Dice(5)) + s.Spin.At(Dice(6)) * age + (s.FacesTravel ? heading - 90 : 0);
        float size = s.Size.At(Dice(7)) * s.Growth.At(Ease.OutQuad.At(life)) / Camera.PixelsPerUnit;
        var picture = s.Pictures[(int)((s.Flipbook ? life : Dice(8)) * s.Pictures.Length)];

        var place =
            Matrix3x2.CreateTranslation(-picture.Pivot)
            * Matrix3x2.CreateScale(size, -size)
            * Matrix3x2.CreateRotation(turn * Angle.ToRadians);
        place.Translation += at;
        place *= space;
        // Applied after the node's space, so the pull is down in the world however the node is
        // turned.
        place.M32 -= s.Gravity * age * age / 2;
        list.Use(place, Color * TintAt(life, Dice(9)), s.Glow);
        list.Draw(picture, s.Detail);
    }

    Matrix3x2 SpaceOf(int index)
    {
        var now = Node.HasBox ? Matrix3x2.CreateScale(Camera.PixelsPerUnit) * Node.World : Node.World;
        if (!Style.StaysBehind)
            return now;

        if (birthplaces.Length == 0)
            birthplaces = new Matrix3x2[Style.Burst + (int)(Style.Rate * Style.Lifetime.To) + 2];
        // Gives each index not yet seen the node's present place and leaves earlier ones alone;
        // indices too old for the ring are skipped.
        for (placed = Math.Max(placed, index - birthplaces.Length); placed <= index; placed++)
            birthplaces[placed % birthplaces.Length] = now;
        return birthplaces[index % birthplaces.Length];
    }

    Color TintAt(float life, float dice)
    {
        var colors = Style.Colors;
        // Three colours at life 0.75 give 1.5, halfway from the second to the third.
        float along = life * (colors.Length - 1);
        var tint = Style.PicksColor
            ? colors[(int)(dice * colors.Length)]
            : Color.Lerp(colors[(int)along], colors[Math.Min((int)along + 1, colors.Length - 1)], along % 1);
        float fade = MathF.Min(
            Style.FadeOut > 0 ? (1 - life) / Style.FadeOut : 1,
            Style.FadeIn > 0 ? life / Style.FadeIn : 1
        );
        return tint.WithAlpha(tint.A * Scalar.Clamp01(fade));
    }
}
