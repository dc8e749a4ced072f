namespace Quintar.Engine.Graphics;

/// <summary>
/// A gauge in the world: a track and, on it, a fill that shrinks towards its left end. Both are one visual on one node,
/// since a crowd shows hundreds of them at every frame.
/// </summary>
/// <param name="fullWidth">The fill's widest, in world units; the track is as wide and a margin more.</param>
public sealed class GaugeView(Sprite track, Sprite fill, float fullWidth, float trackMargin) : Visual
{
    readonly float fullWidth = fullWidth;

    /// <summary>Times the pictures' natural height. Unlike the node's scale, this keeps them sharp.</summary>
    public float Size { get; set; } = 1;

    /// <summary>The fill's drawn width in world units.</summary>
    public float Width { get; set; } = fullWidth;

    public override Rect Bounds =>
        SpriteView.Target(track, fullWidth + trackMargin, Size).Transformed(PixelsToWorld(Size));

    public override void Warm()
    {
        Atlas.Warm(track, Size);
        Atlas.Warm(fill, Size);
    }

    public override void Draw(DrawList list)
    {
        // Both are asked for, so that a first frame readies both pictures at once.
        var (under, over) = (Atlas.Find(track, Size), Atlas.Find(fill, Size));
        if (under == null || over == null)
            return;

        list.Use(PixelsToWorld(Size), Color, Glow);
        Stretching.Draw(
            list,
            under,
            track.Slice,
            SpriteView.Target(track, fullWidth + trackMargin, Size),
            borderScale: 1
        );
        // The fill keeps its left end where the full fill's is.
        var shift = new Vector2((Width - fullWidth) / 2 * Camera.PixelsPerUnit / Size, 0);
        Stretching.Draw(list, over, fill.Slice, SpriteView.Target(fill, Width, Size).Moved(shift), borderScale: 1);
    }
}
