namespace Quintar.Engine.Graphics;

/// <summary>Where one size of a picture lies in the atlas.</summary>
/// <param name="Area">What it covers, in the picture's units.</param>
/// <param name="Next">The same picture at another size.</param>
sealed record AtlasRegion(int Level, AtlasPage Page, Rect Uv, Rect Area, AtlasRegion? Next)
{
    public Vector2 UvOf(Vector2 point) => Uv.Min + (point - Area.Min) / Area.Size * Uv.Size;
}
