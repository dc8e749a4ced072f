namespace Quintar.Engine.Graphics;

/// <summary>One texture, filled shelf by shelf. The window uploads what is pending before it draws.</summary>
/// <param name="bordered">
/// Each picture's outermost pixels are repeated once all round, so that its neighbours on the page do not bleed in.
/// </param>
public sealed class AtlasPage(int width, int height, bool bordered)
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

    /// <param name="corner">Where the picture's own top left pixel went.</param>
    internal bool TryPlace(Raster raster, out Vector2 corner)
    {
        corner = default;
        int border = bordered ? 1 : 0;
        var (wide, high) = (raster.Width + 2 * border, raster.Height + 2 * border);
        if (FindShelf(wide, high) is not { } shelf)
            return false;

        var (left, top) = (shelf.Used + border, shelf.Top + border);
        corner = new Vector2(left, top);
        Enqueue(left, top, raster);
        if (bordered)
            EnqueueBorder(left, top, raster);
        shelf.Used += wide;
        return true;
    }

    /// <summary>The border goes up in four strips beside the picture, so that the picture is never copied whole.</summary>
    void EnqueueBorder(int left, int top, Raster raster)
    {
        var (w, h) = (raster.Width, raster.Height);
        Enqueue(left - 1, top - 1, raster.Strip(0, 0, w, 1, extended: true));
        Enqueue(left - 1, top + h, raster.Strip(0, h - 1, w, 1, extended: true));
        Enqueue(left - 1, top, raster.Strip(0, 0, 1, h, extended: false));
        Enqueue(left + w, top, raster.Strip(w - 1, 0, 1, h, extended: false));
    }

    void Enqueue(int left, int top, Raster raster)
    {
        Pending.Enqueue((left, top, raster));
        if (Atlas.KeepsOpacity)
            KeepOpacity(left, top, raster);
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

    Shelf? FindShelf(int wide, int high)
    {
        var best = shelves
            .Where(shelf => shelf.Height >= high && shelf.Used + wide <= width)
            .MinBy(shelf => shelf.Height);
        bool isSnug = best != null && best.Height <= high * 1.4f + ShelfStep;
        if (isSnug || usedHeight + high > height || wide > width)
            return best;

        var opened = new Shelf(usedHeight, Math.Min((high / ShelfStep + 1) * ShelfStep, height - usedHeight));
        usedHeight += opened.Height;
        shelves.Add(opened);
        return opened;
    }

    sealed record Shelf(int Top, int Height)
    {
        public int Used { get; set; }
    }
}
