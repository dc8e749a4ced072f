using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Quintar.Engine.Graphics;

/// <summary>One frame as textured quads in drawing order. Clipping and glowing are done here, so only a change of texture ends a batch.</summary>
public sealed class DrawList
{
    static readonly Matrix3x2 worldToCanvas = new(
        Camera.PixelsPerUnit,
        0,
        0,
        -Camera.PixelsPerUnit,
        Canvas.Width / 2,
        Canvas.Height / 2
    );

    /// <summary>Vertices for a thick fight from the first frame: growing in the middle of one costs a stutter and garbage.</summary>
    const int FirstRoom = 65536;

    readonly List<(AtlasPage Page, int FirstQuad, int Quads)> batches = [];
    Vertex[] vertices = new Vertex[FirstRoom];
    int count;
    Matrix3x2 toCanvas;
    uint color;

    // The colour last worked out, for the many shapes in a row that share it, by the bits of what it was made of:
    // equal bits make the same colour, and a rare pair of equal numbers with other bits only works it out again.
    (Color Tint, Color Shade, float Glow) colorOf = (Color.Clear, Color.Clear, float.NaN);

    /// <summary>Four to a quad, clockwise.</summary>
    public Vertex[] Vertices => vertices;

    public int VertexCount => count;
    public IReadOnlyList<(AtlasPage Page, int FirstQuad, int Quads)> Batches => batches;

    /// <summary>In canvas pixels.</summary>
    internal Rect Clip { get; set; }

    internal Color Shade { get; set; }
    internal Matrix3x2 View { get; private set; }

    /// <summary>Sets where and in what colour the next shapes go.</summary>
    /// <param name="toWorld">From the shapes' own space, y down, to the world.</param>
    /// <param name="glow">From 0, which covers what is behind, to 1, which only adds light.</param>
    public void Use(in Matrix3x2 toWorld, Color tint, float glow = 0) => UseOnCanvas(toWorld * View, tint, glow);

    /// <summary>As <see cref="Use"/>, for many shapes that share the way to the world and have worked out the rest of the way.</summary>
    /// <param name="toCanvas">From the shapes' own space to canvas pixels.</param>
    internal void UseOnCanvas(in Matrix3x2 toCanvas, Color tint, float glow = 0)
    {
        this.toCanvas = toCanvas;
        if (Same(tint, colorOf.Tint) && Same(Shade, colorOf.Shade) && Same(glow, colorOf.Glow))
            return;

        colorOf = (tint, Shade, glow);
        var c = Vector4.Clamp((tint * Shade).ToVector(), Vector4.Zero, Vector4.One);
        c = (c with { W = 1 - glow }) * c.W * 255 + new Vector4(0.5f);
        color = (uint)c.X | (uint)c.Y << 8 | (uint)c.Z << 16 | (uint)c.W << 24;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Same(Color a, Color b) => Same(a.R, b.R) && Same(a.G, b.G) && Same(a.B, b.B) && Same(a.A, b.A);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    static bool Same(float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b);

    /// <summary>A whole picture in its own units.</summary>
    /// <param name="detail">Canvas pixels for each of those units when nothing is animating its scale.</param>
    public void Draw(Sprite sprite, float detail = 1)
    {
        if (Atlas.Find(sprite, detail) is { } region)
            DrawOn(region.Page, region.Area, region.WholeUv);
    }

    internal void Begin()
    {
        count = 0;
        batches.Clear();
    }

    /// <summary>Forgets the shapes added since the list held this many vertices.</summary>
    internal void TakeBackTo(int vertexCount)
    {
        int quads = vertexCount / 4;
        while (batches.Count > 0 && batches[^1].FirstQuad >= quads)
            batches.RemoveAt(batches.Count - 1);
        if (batches.Count > 0 && batches[^1].FirstQuad + batches[^1].Quads > quads)
            batches[^1] = batches[^1] with { Quads = quads - batches[^1].FirstQuad };
        count = vertexCount;
    }

    internal void LookThrough(in Matrix3x2 camera) =>
        (View, Clip, Shade) = (camera * worldToCanvas, Canvas.Frame, Color.White);

    /// <summary>A piece of a picture, stretched over a target rectangle.</summary>
    internal void Draw(AtlasRegion region, in Rect source, in Rect target)
    {
        // Many of a sliced picture's cells are empty, and those are left before their corners on the page are worked out.
        if (!target.IsEmpty)
            DrawOn(region.Page, target, new Rect(region.UvOf(source.Min), region.UvOf(source.Max)));
    }

    /// <summary>A rectangle of a page, with where it lies on the page.</summary>
    void DrawOn(AtlasPage page, in Rect target, in Rect uv)
    {
        if (target.IsEmpty || color == 0 || TryAddWhole(page, target, uv))
            return;

        Draw(
            page,
            [
                new(target.Min, uv.Min),
                new(new(target.Max.X, target.Min.Y), new(uv.Max.X, uv.Min.Y)),
                new(target.Max, uv.Max),
                new(new(target.Min.X, target.Max.Y), new(uv.Min.X, uv.Max.Y)),
            ]
        );
    }

    /// <summary>A convex shape of three or four corners.</summary>
    internal void Draw(AtlasPage page, ReadOnlySpan<Corner> shape)
    {
        if (color == 0)
            return;

        Span<Corner> corners = stackalloc Corner[Corner.MostAfterClipping];
        var (min, max) = (new Vector2(float.MaxValue), new Vector2(float.MinValue));
        for (int i = 0; i < shape.Length; i++)
        {
            var at = Vector2.Transform(shape[i].At, toCanvas);
            corners[i] = new Corner(at, shape[i].Uv);
            (min, max) = (Vector2.Min(min, at), Vector2.Max(max, at));
        }

        if (!Clip.Overlaps(new Rect(min, max)))
            return;

        int left = Clip.Contains(min) && Clip.Contains(max) ? shape.Length : Corner.Clip(corners, shape.Length, Clip);
        for (int i = 1; i < left - 1; i += 2)
            AddQuad(page, [corners[0], corners[i], corners[i + 1], corners[Math.Min(i + 2, left - 1)]]);
    }

    /// <summary>
    /// The common case of a rectangle that lies wholly inside the clip, added without the general shape's copies; false
    /// when it needs clipping, or lies out of it.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    bool TryAddWhole(AtlasPage page, in Rect target, in Rect uv)
    {
        var a = Vector2.Transform(target.Min, toCanvas);
        var b = Vector2.Transform(new Vector2(target.Max.X, target.Min.Y), toCanvas);
        var c = Vector2.Transform(target.Max, toCanvas);
        var d = Vector2.Transform(new Vector2(target.Min.X, target.Max.Y), toCanvas);
        var clip = Clip;
        var (min, max) = (
            Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)),
            Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d))
        );
        if (!clip.Contains(min) || !clip.Contains(max))
            return false;

        Span<Vertex> quad = Room(page);
        quad[0] = new Vertex(a, color, uv.Min);
        quad[1] = new Vertex(b, color, new Vector2(uv.Max.X, uv.Min.Y));
        quad[2] = new Vertex(c, color, uv.Max);
        quad[3] = new Vertex(d, color, new Vector2(uv.Min.X, uv.Max.Y));
        return true;
    }

    void AddQuad(AtlasPage page, ReadOnlySpan<Corner> quad)
    {
        var room = Room(page);
        for (int i = 0; i < room.Length; i++)
            room[i] = new Vertex(quad[i].At, color, quad[i].Uv);
    }

    /// <summary>The four vertices of the next quad, counted into the batch of its page.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    Span<Vertex> Room(AtlasPage page)
    {
        if (count + 4 > vertices.Length)
            Array.Resize(ref vertices, vertices.Length * 2);

        var open = CollectionsMarshal.AsSpan(batches);
        if (open.Length > 0 && open[^1].Page == page)
            open[^1].Quads++;
        else
            batches.Add((page, count / 4, 1));

        count += 4;
        return vertices.AsSpan(count - 4, 4);
    }
}
