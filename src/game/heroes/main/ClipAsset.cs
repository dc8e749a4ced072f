namespace Quintar.Game.Heroes.Main;

/// <summary>A clip of a figure, by name, with how long it lasts at speed 1.</summary>
public readonly record struct ClipAsset(string Name, float Duration)
{
    public static ClipAsset Of(SkeletonData figure, string clip) => new(clip, figure.Clips[clip].Duration);
}
