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

    /// <summary>The window's texture; disposed when the page is dropped.</summary>
    public IDisposable? Texture { get; set; }

    internal bool TryPlace(Raster raster, out Vector2 corner)
    {
        corner = default;
        if (FindShelf(raster) is not { } shelf)
            return false;

        corner = new Vector2(shelf.Used, shelf.Top);
        Pending.Enqueue((shelf.Used, shelf.Top, raster));
        shelf.Used += raster.Width;
        return true;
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
