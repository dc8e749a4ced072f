using System.Collections.Concurrent;
using System.Runtime.CompilerServices;

namespace Quintar.Engine.Graphics;

/// <summary>
/// Packs every picture and glyph in use into as few textures as it can, usually one, so that a frame is a few batches.
/// Sizes come in steps of √2, so a picture is never stretched and never much shrunk.
/// </summary>
public static class Atlas
{
    public const int LargestSide = 4096;

    /// <summary>
    /// A shared page is half as high as it is wide: a texture's memory is taken whole however little of it is used, so
    /// a scene's last page, seldom full, wastes at most half as much. A scene may fill as many pages' worth as before.
    /// </summary>
    const int SharedPageRows = 2;
    const int MostSharedPages = 3 * SharedPageRows - 1;
    const int MostLonePages = 24;

    /// <summary>Pixels of pictures from the disk cache that one frame places, read and sent to the screen.</summary>
    const float PixelsAFrame = 512 * 1024;

    /// <summary>
    /// Each picture is read, unpacked and sent to the screen on its own, which costs the more the more of them there
    /// are, however small: a frame places at most this many.
    /// </summary>
    const int PicturesAFrame = 24;

    static readonly List<AtlasPage> shared = [];
    static readonly List<AtlasPage> lone = [];
    static readonly HashSet<Sprite> residents = [];
    static readonly HashSet<(Sprite Sprite, int Level)> wishes = [];
    static readonly ConcurrentDictionary<(Sprite Sprite, int Level), bool> drawingAside = [];
    static readonly ConcurrentQueue<((Sprite Sprite, int Level) Wish, float Density)> toDrawAside = [];
    static int isDrawingAside;
    static Node? sceneLastDrawn;
    static float lastDetail = 1;
    static int lastLevel;
    static bool isGathering;

    // The pictures of a game that has stopped are no use to the next one.
    static Atlas() => Statics.OnReset(Clear);

    /// <summary>Screen pixels for each canvas pixel; 0 while nothing is being drawn.</summary>
    public static float Scale { get; private set; }

    /// <summary>Pages keep how opaque each of their pixels is; set before anything is drawn.</summary>
    public static bool KeepsOpacity { get; set; }

    /// <summary>
    /// A picture that the disk cache lacks is drawn on another thread and shown a frame or so later, once it is in the
    /// cache, rather than holding the frame that first shows it; a first start lacks them all. When not set, as for the
    /// showcase's pictures, everything asked for is there at once.
    /// </summary>
    public static bool DrawsAside { get; set; }

    /// <summary>How many pictures have been put into the atlas so far.</summary>
    public static int Additions { get; private set; }

    /// <summary>How many times a picture was asked for and was not there yet; a drawing that raised it lacks some.</summary>
    internal static int Misses { get; private set; }

    static int PageSide => Scale > 0.6f ? LargestSide : LargestSide / 2;

    /// <summary>Rounds up to one of four steps an octave, so that the disk cache serves many window sizes.</summary>
    public static void SetScale(float scale)
    {
        scale = scale <= 0 ? 0 : MathF.Pow(2, MathF.Ceiling(MathF.Log2(scale) * 4 - 0.05f) / 4);
        if (scale == Scale)
            return;

        Scale = scale;
        Clear();
    }

    /// <summary>Readies the pictures of a node and of all below it, shown or not.</summary>
    public static void Warm(Node node)
    {
        if (Scale > 0)
            Gather(() => node.GetAllBelow<Visual>(includeInactive: true).ForEach(visual => visual.Warm()));
    }

    /// <param name="detail">Canvas pixels for each of the picture's units, as it will be shown.</param>
    public static void Warm(Sprite? sprite, float detail = 1)
    {
        if (Scale > 0 && sprite != null)
            Gather(() => Find(sprite, detail));
    }

    /// <summary>Notes every picture that the action misses, then rasterises them side by side. True if there were any.</summary>
    /// <param name="spread">
    /// As a frame paints: while pictures are drawn aside, those that the disk cache holds are placed up to a frame's
    /// share of pixels, and the rest on the frames after, so that a screen that shows many at once holds no frame.
    /// </param>
    internal static bool Gather(Action action, bool spread = false)
    {
        if (isGathering)
        {
            // Readying pictures ahead, as a text does for the digits it may show next, leaves what is drawn whole.
            int misses = Misses;
            action();
            Misses = misses;
            return false;
        }

        MakeRoom();
        isGathering = true;
        Log.Guard(action);
        isGathering = false;
        if (wishes.Count == 0)
            return false;

        var wanted = wishes.ToArray();
        wishes.Clear();
        Add(wanted, spread && DrawsAside);
        return true;
    }

    /// <summary>Absent when the picture is not in the atlas yet; it will be when the gathering ends.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static AtlasRegion? Find(Sprite sprite, float detail)
    {
        int level = detail == 1 || sprite is BitmapSprite ? 0 : LevelOf(detail);
        for (var region = sprite.Regions; region is not null; region = region.Next)
        {
            if (region.Level == level)
                return region;
        }

        return Wish(sprite, level);
    }

    static AtlasRegion? Wish(Sprite sprite, int level)
    {
        Misses++;
        wishes.Add((sprite, level));
        return null;
    }

    /// <summary>The size step for a detail; a figure asks it for every piece with the same detail, so the last is kept.</summary>
    static int LevelOf(float detail)
    {
        if (detail != lastDetail)
            (lastDetail, lastLevel) = (detail, Math.Clamp((int)MathF.Ceiling(2 * MathF.Log2(detail) - 0.2f), -10, 8));
        return lastLevel;
    }

    static void Add((Sprite Sprite, int Level)[] wanted, bool spread)
    {
        var missing = DrawsAside && RasterCache.Folder != null ? [.. wanted.Where(wish => !DrawAside(wish))] : wanted;
        if (spread)
            missing = AFramesShare(missing);
        var rasters = new Raster[missing.Length];
        Parallel.For(0, missing.Length, i => rasters[i] = Rasterise(missing[i].Sprite, missing[i].Level));
        foreach (int i in Enumerable.Range(0, missing.Length).OrderByDescending(i => rasters[i].Height))
            Place(missing[i].Sprite, missing[i].Level, rasters[i]);
    }

    /// <summary>The first of the pictures, as many as a frame places; always one, however large.</summary>
    static (Sprite Sprite, int Level)[] AFramesShare((Sprite Sprite, int Level)[] missing)
    {
        float pixels = 0;
        int taken = 0;
        while (taken < missing.Length && (taken == 0 || pixels < PixelsAFrame))
        {
            var (sprite, level) = missing[taken++];
            var size = sprite.Size * (Scale * MathF.Pow(2, level / 2f));
            pixels += MathF.Max(size.X * size.Y, PixelsAFrame / PicturesAFrame);
        }

        return taken == missing.Length ? missing : missing[..taken];
    }

    /// <summary>True if the picture is left to another thread, which puts it into the disk cache for a later frame.</summary>
    static bool DrawAside((Sprite Sprite, int Level) wish)
    {
        float density = Scale * MathF.Pow(2, wish.Level / 2f);
        if (wish.Sprite.IsQuickAt(density))
            return false;

        // One that cannot be drawn stays noted, and so is not tried again at every frame.
        if (drawingAside.TryAdd(wish, true))
        {
            toDrawAside.Enqueue((wish, density));
            if (Interlocked.CompareExchange(ref isDrawingAside, 1, 0) == 0)
                Background.Run(DrawQueued);
        }

        return true;
    }

    /// <summary>
    /// The pictures left aside are drawn one at a time, on one thread. Reading a drawing makes tens of megabytes that
    /// live until it is painted, and the collections that they bring stop the frames too: drawn side by side, they
    /// would all be alive at each of those collections, which would take the longer and come the more often.
    /// </summary>
    static bool DrawQueued()
    {
        do
        {
            while (toDrawAside.TryDequeue(out var queued))
                Log.Guard(() =>
                {
                    queued.Wish.Sprite.Rasterise(queued.Density);
                    drawingAside.TryRemove(queued.Wish, out _);
                });
            Volatile.Write(ref isDrawingAside, 0);
            // A wish that came after the queue was found empty, but before the drawer stood down, is drawn too.
        } while (!toDrawAside.IsEmpty && Interlocked.CompareExchange(ref isDrawingAside, 1, 0) == 0);

        return true;
    }

    static Raster Rasterise(Sprite sprite, int level)
    {
        var raster = Raster.Empty;
        Log.Guard(() => raster = sprite.Rasterise(Scale * MathF.Pow(2, level / 2f)));
        return raster;
    }

    static bool IsLarge(Raster raster) =>
        raster.Width * raster.Height > PageSide * PageSide / 36
        || raster.Width > PageSide / 2
        || raster.Height > PageSide / 4;

    /// <summary>A large picture has a page of its own; one that shares a page is bordered against its neighbours.</summary>
    static void Place(Sprite sprite, int level, Raster raster)
    {
        var (page, corner) = IsLarge(raster)
            ? OnNewPage(lone, new AtlasPage(raster.Width, raster.Height, bordered: false), raster)
            : OnSharedPage(raster);
        var pixels = new Rect(corner, corner + new Vector2(raster.Width, raster.Height));
        var pageSize = new Vector2(page.Width, page.Height);
        sprite.Regions = new AtlasRegion(
            level,
            page,
            new Rect(pixels.Min / pageSize, pixels.Max / pageSize),
            raster.Area,
            sprite.Regions
        );
        residents.Add(sprite);
        Additions++;
    }

    static (AtlasPage, Vector2) OnSharedPage(Raster raster)
    {
        foreach (var page in shared)
        {
            if (page.TryPlace(raster, out var corner))
                return (page, corner);
        }

        return OnNewPage(shared, new AtlasPage(PageSide, PageSide / SharedPageRows, bordered: true), raster);
    }

    static (AtlasPage, Vector2) OnNewPage(List<AtlasPage> pages, AtlasPage page, Raster raster)
    {
        pages.Add(page);
        page.TryPlace(raster, out var corner);
        return (page, corner);
    }

    // A new scene starts with an empty atlas; within a scene it is emptied only when it has grown out of hand.
    static void MakeRoom()
    {
        if (sceneLastDrawn != Stage.Scene || shared.Count > MostSharedPages || lone.Count > MostLonePages)
            Clear();
        sceneLastDrawn = Stage.Scene;
    }

    static void Clear()
    {
        foreach (var page in shared.Concat(lone))
            page.Texture?.Dispose();
        foreach (var sprite in residents)
            sprite.Regions = null;
        shared.Clear();
        lone.Clear();
        residents.Clear();
    }
}
