/*
 * Swaps the figure on a skeleton, scales it to the given height and loops its idle clip if it has
 * one.
 */
namespace Quintar.Game.Widgets;

/// <summary>A figure in a menu, fitted to a height.</summary>
public sealed class FigureView(Skeleton skeleton, float height) : Behaviour
{
    static readonly string[] idleClips = ["Idle", "idle"];

    public Skeleton Skeleton => skeleton;

    public void Show(SkeletonData? figure)
    {
        skeleton.Data = figure;
        if (figure == null)
            return;

        // A figure 4 units tall at height 600 gets size 150.
        skeleton.Size = height / figure.Size.Y;
        skeleton.Skin = figure.SkinNames.Contains("Skin") ? skeleton.FindSkin("Skin") : null;
        if (idleClips.FirstOrDefault(skeleton.Has) is { } idle)
            skeleton.Replay(idle, loop: true);
    }
}
