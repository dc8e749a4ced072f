namespace Quintar.Engine.Graphics;

/// <summary>One texture, filled shelf by shelf. The window uploads what is pending before it draws.</summary>
public sealed class AtlasPage(int width, int height)
{
    const int ShelfStep = 8;

    readonly List<Shelf> shelves = [];
    int usedHeight;

    public int Width => width;
    public int Height => height;
    public Queue<(int X, int Y, Raster Raster)> Pending { get; } = new();

    /// <summary>How opaque each pixel is, kept only under <see cref="Atlas.KeepsOpacity"/>, for tools that ask what shows where.</summary>
    public byte[]? Opacity { get; private set; }

    /// <summary>The window's texture; disposed when the page is dropped.</summary>
    public IDisposable? Texture { get; set; }

    internal bool TryPlace(Raster raster, out Vector2 corner)
    {
        corner = default;
        if (FindShelf(raster) is not { } shelf)
            return false;

        corner = new Vector2(shelf.Used, shelf.Top);
        Pending.Enqueue((shelf.Used, shelf.Top, raster));
        if (Atlas.KeepsOpacity)
            KeepOpacity(shelf.Used, shelf.Top, raster);
        shelf.Used += raster.Width;
        return true;
    }

    /// <summary>From 0 to 255; 0 off the page or where nothing is kept.</summary>
    public byte OpacityAt(Vector2 uv)
    {
        var (x, y) = ((int)(uv.X * width), (int)(uv.Y * height));
        return Opacity != null && x >= 0 && y >= 0 && x < width && y < height ? Opacity[y * width + x] : (byte)0;
    }

    void KeepOpacity(int left, int top, Raster raster)
    {
        Opacity ??= new byte[width * height];
        for (int y = 0; y < raster.Height; y++)
        for (int x = 0; x < raster.Width; x++)
            Opacity[(top + y) * width + left + x] = raster.Pixels[(y * raster.Width + x) * 4 + 3];
    }

    Shelf? FindShelf(Raster raster)
    {
        var best = shelves
            .Where(shelf => shelf.Height >= raster.Height && shelf.Used + raster.Width <= width)
            .MinBy(shelf => shelf.Height);
        bool isSnug = best != null && best.Height <= raster.Height * 1.4f + ShelfStep;
        if (isSnug || usedHeight + raster.Height > height || raster.Width > width)
            return best;

        var opened = new Shelf(usedHeight, Math.Min((raster.Height / ShelfStep + 1) * ShelfStep, height - usedHeight));
        usedHeight += opened.Height;
        shelves.Add(opened);
        return opened;
    }

    sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
