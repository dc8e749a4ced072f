/*
 * Draws a DrawList on the graphics device in canvas coordinates. DrawStage has the painter make
 * the list; Submit then clears the target, sets the device states and the projection, fills any
 * margins and draws the batches in list order. Upload brings a batch's atlas page up to date just
 * before it is drawn. Backdrop, batches and LetGo all go through DrawQuads, and so share one
 * effect and one index table.
 */
using Microsoft.Xna.Framework.Graphics;
using Xna = Microsoft.Xna.Framework;

namespace Quintar.Desktop;

/// <summary>Puts a draw list on the screen, with a quiet backdrop in the margins.</summary>
public sealed class Renderer : IDisposable
{
    /// <summary>
    /// Indices have 16 bits, which limits a draw to 65535 / 4 = 16383 quads; their last corner is
    /// number 65531.
    /// </summary>
    const int MostQuadsAtOnce = ushort.MaxValue / 4;

    static readonly Xna.Color ink = new(0x1d, 0x14, 0x30);
    /// <summary>
    /// The byte offsets must match Vertex's layout in memory: position at 0, colour at 8, texture
    /// coordinates at 12.
    /// </summary>
    static readonly VertexDeclaration format = new(
        new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
        new VertexElement(8, VertexElementFormat.Color, VertexElementUsage.Color, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0)
    );
    static readonly short[] indices = QuadIndices();

    readonly GraphicsDevice device;
    readonly BasicEffect effect;
    readonly Painter painter = new();
    readonly Vertex[] backdropQuad = new Vertex[4];
    /// <summary>
    /// Default vertices all lie at one point, so this quad covers no pixels.
    /// </summary>
    readonly Vertex[] nothing = new Vertex[4];
    Texture2D? backdrop;
    Texture2D? blank;

    public Renderer(GraphicsDevice device) =>
        (this.device, effect) = (device, new BasicEffect(device) { TextureEnabled = true, VertexColorEnabled = true });

    /// <summary>The frame that was drawn last.</summary>
    public DrawList List => painter.List;

    public void DrawStage(Letterbox frame) => Submit(painter.Paint(), frame);

    public void Submit(DrawList list, Letterbox frame)
    {
        device.Clear(ink);
        (device.BlendState, device.RasterizerState) = (BlendState.AlphaBlend, RasterizerState.CullNone);
        (device.DepthStencilState, device.SamplerStates[0]) = (DepthStencilState.None, SamplerState.LinearClamp);
        // The whole window in canvas units. With margins it reaches beyond the canvas, as its
        // minimum is -Corner / Scale.
        var window = new Rect(frame.ToCanvas(0, 0), frame.ToCanvas(frame.Width, frame.Height));
        // The larger Y is passed as the bottom, so that Y grows downwards as it does in the
        // canvas.
        effect.Projection = Xna.Matrix.CreateOrthographicOffCenter(
            window.Min.X,
            window.Max.X,
            window.Max.Y,
            window.Min.Y,
            -1,
            1
        );
        // Margins of a pixel or less keep the plain clear colour.
        if (frame.Corner.Length() > 1)
            DrawBackdrop(window);

        for (int i = 0; i < list.Batches.Count; i++)
        {
            var (page, first, quads) = list.Batches[i];
            DrawQuads(Upload(page), list.Vertices, first, quads);
        }
    }

    /// <summary>Draws nothing from a texture of its own, so that the driver lets go of the last page drawn from.</summary>
    public void LetGo() => DrawQuads(blank ??= new Texture2D(device, 1, 1), nothing, 0, 1);

    public void Dispose()
    {
        Atlas.SetScale(0);
        backdrop?.Dispose();
        blank?.Dispose();
        effect.Dispose();
    }

    void DrawQuads(Texture2D texture, Vertex[] vertices, int first, int quads)
    {
        effect.Texture = texture;
        // Apply hands the texture and projection to the device, so it must follow the assignment
        // and precede the draws.
        effect.CurrentTechnique.Passes[0].Apply();
        // A batch over the limit is split: 20000 quads go out as 16383 and then 3617. Indices
        // count from the vertex offset, so each portion can use the table from its start.
        for (int done = 0; done < quads; done += MostQuadsAtOnce)
        {
            int count = Math.Min(quads - done, MostQuadsAtOnce);
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList,
                vertices,
                (first + done) * 4,
                count * 4,
                indices,
                0,
                count * 2,
                format
            );
        }
    }

    void DrawBackdrop(Rect window)
    {
        // Rasterised on first need and kept until Dispose, since a window without margins never
        // uses it.
        if (backdrop == null)
        {
            var raster = Sprite.Get("scenery/margin").Rasterise(0.75f);
            backdrop = new Texture2D(device, raster.Width, raster.Height);
            backdrop.SetData(raster.Pixels);
        }

        var size = new Vector2(backdrop.Width, backdrop.Height);
        // The larger ratio leaves no gap: an 800 by 600 picture in a 1600 by 900 window is scaled
        // by 2, not 1.5, and loses 150 at the top and at the bottom.
        var cover = Rect.Around(window.Center, size * MathF.Max(window.Width / size.X, window.Height / size.Y));
        for (int i = 0; i < backdropQuad.Length; i++)
        {
            // Goes round the corners as (0,0), (1,0), (1,1), (0,1), the order that QuadIndices
            // relies on.
            var uv = new Vector2(i is 1 or 2 ? 1 : 0, i / 2);
            backdropQuad[i] = new Vertex(cover.Min + cover.Size * uv, uint.MaxValue, uv);
        }

        DrawQuads(backdrop, backdropQuad, 0, 1);
    }

    /// <summary>Two triangles for each quad of four corners, clockwise, for as many quads as one draw takes.</summary>
    static short[] QuadIndices()
    {
        ReadOnlySpan<short> corners = [0, 1, 2, 0, 2, 3];
        var made = new short[MostQuadsAtOnce * corners.Length];
        // Quad 1 gets 4, 5, 6, 4, 6, 7. From quad 8192 on, corners pass 32767 and turn negative as
        // shorts, but the device reads the same bits as unsigned.
        for (int quad = 0; quad < MostQuadsAtOnce; quad++)
        for (int i = 0; i < corners.Length; i++)
            made[quad * corners.Length + i] = (short)(quad * 4 + corners[i]);
        return made;
    }

    Texture2D Upload(AtlasPage page)
    {
        var texture = (Texture2D)(page.Texture ??= new Texture2D(device, page.Width, page.Height));
        // Empties the queue before the page is drawn, or pictures still waiting would be missing
        // from this frame. Pieces are written in queue order, so where two overlap the later one
        // stays.
        while (page.Pending.TryDequeue(out var upload))
        {
            var (x, y, raster) = upload;
            texture.SetData(
                0,
                new Xna.Rectangle(x, y, raster.Width, raster.Height),
                raster.Pixels,
                0,
                raster.Pixels.Length
            );
        }

        return texture;
    }
}
