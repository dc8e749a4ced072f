/*
 * Holds one movement of a figure as optional tracks, and works out a bone's pose at a given time
 * from them. Lerp mixes two such poses part by part.
 */
namespace Quintar.Engine.Skeletons;

/// <summary>A movement of one figure, with tracks by the index of its bones and slots.</summary>
public sealed class Clip
{
    public required string Name { get; init; }
    public required float Duration { get; init; }

    /// <summary>In order of time.</summary>
    public required (float Time, string Name)[] Events { get; init; }

    internal (Track? Rotate, Track? Move, Track? Scale)[] Bones { get; init; } = [];
    internal Track?[] Opacities { get; init; } = [];

    internal BonePose PoseOf(int bone, float time)
    {
        // A bone without a track for some part keeps that part at rest: no turn, no shift, scale
        // one. Rotation tracks carry their number in X.
        var (rotate, move, scale) = Bones[bone];
        return new BonePose(rotate?.At(time).X ?? 0, move?.At(time) ?? default, scale?.At(time) ?? Vector2.One);
    }
}

readonly record struct BonePose(float Rotation, Vector2 Move, Vector2 Scale)
{
    public static readonly BonePose Rest = new(0, default, Vector2.One);

    public static BonePose Lerp(BonePose a, BonePose b, float t) =>
        new(float.Lerp(a.Rotation, b.Rotation, t), Vector2.Lerp(a.Move, b.Move, t), Vector2.Lerp(a.Scale, b.Scale, t));
}
