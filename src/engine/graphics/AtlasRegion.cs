namespace Quintar.Engine.Graphics;

/// <summary>Where one size of a picture lies in the atlas.</summary>
/// <param name="Area">What it covers, in the picture's units.</param>
/// <param name="Next">The same picture at another size.</param>
sealed record AtlasRegion(int Level, AtlasPage Page, Rect Uv, Rect Area, AtlasRegion? Next)
{
    /// <summary>Where the whole of <see cref="Area"/> lies, worked out once, as <see cref="UvOf"/> would.</summary>
    public Rect WholeUv { get; } =
        new(Uv.Min + (Area.Min - Area.Min) / Area.Size * Uv.Size, Uv.Min + Area.Size / Area.Size * Uv.Size);

    public Vector2 UvOf(Vector2 point) => Uv.Min + (point - Area.Min) / Area.Size * Uv.Size;
}
