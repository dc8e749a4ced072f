namespace Quintar.Engine.Effects;

/// <summary>A value that each particle draws between two bounds. Write a number, or a pair of numbers.</summary>
public readonly record struct Spread(float From, float To)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float From, float To) bounds) => new(bounds.From, bounds.To);

    public float At(float share) => From + (To - From) * share;
}
