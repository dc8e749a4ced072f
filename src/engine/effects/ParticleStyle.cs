namespace Quintar.Engine.Effects;

/// <summary>How one kind of particle is born, moves and fades. Lengths are world units, angles degrees, times seconds.</summary>
/// <param name="Pictures">Each particle takes one at random, or with <see cref="Flipbook"/> goes through them all.</param>
public sealed record ParticleStyle(params Sprite[] Pictures)
{
    public bool Flipbook { get; init; }

    /// <summary>Particles at the start.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, for as long as <see cref="Duration"/>.</summary>
    public float Rate { get; init; }

    public float Duration { get; init; } = float.PositiveInfinity;
    public float Delay { get; init; }
    public Spread Lifetime { get; init; } = 0.5f;

    /// <summary>The oval, around the node, in which they are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Anticlockwise from the node's x axis; 90 is up.</summary>
    public Spread Direction { get; init; } = (0, 360);

    public Spread Speed { get; init; }
    public float Drag { get; init; }
    public float Gravity { get; init; }

    /// <summary>Times the picture's natural size.</summary>
    public Spread Size { get; init; } = 1;

    /// <summary>The size at birth and at death, as shares of <see cref="Size"/>.</summary>
    public Spread Growth { get; init; } = 1;

    public Spread Rotation { get; init; }
    public Spread Spin { get; init; }

    /// <summary>The picture's top points the way that the particle set out.</summary>
    public bool FacesTravel { get; init; }

    /// <summary>Tints that it passes through in its life, or with <see cref="PicksColor"/> takes one of.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    public bool PicksColor { get; init; }

    /// <summary>The last share of its life, over which it fades away.</summary>
    public float FadeOut { get; init; } = 0.4f;

    public float FadeIn { get; init; }
    public float Glow { get; init; }

    /// <summary>Particles stay where they were born when the node moves on, as a trail does.</summary>
    public bool StaysBehind { get; init; }

    internal float Detail => Size.To * MathF.Max(Growth.From, Growth.To);
}
