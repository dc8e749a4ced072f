using System.Collections.Concurrent;

namespace Quintar.Engine.Graphics;

/// <summary>A picture. It is cheap to hold: pixels are made only when it is drawn, at the size it is drawn.</summary>
public abstract class Sprite
{
    static readonly ConcurrentDictionary<string, Sprite> byId = [];

    Sprite? grey;

    /// <summary>A plain square, for tinting.</summary>
    public static Sprite White { get; } =
        new BitmapSprite("white", new Raster(1, 1, [255, 255, 255, 255], new Rect(default, Vector2.One)));

    public abstract string Id { get; }

    /// <summary>The picture's extent in its own units, y down. One unit is naturally one canvas pixel.</summary>
    public abstract Rect Frame { get; }

    public Vector2 Size => Frame.Size;
    public virtual Vector2 Pivot => Frame.Center;

    /// <summary>Borders that keep their size when the picture is stretched.</summary>
    public virtual Insets Slice => default;

    /// <summary>From the pivot to a gun's muzzle, in the picture's units but y up.</summary>
    public virtual Vector2 Muzzle => default;

    /// <summary>The same picture without its colour, for what is locked or spent.</summary>
    public Sprite Grey => grey ??= new GreySprite(this);

    internal AtlasRegion? Regions { get; set; }

    /// <summary>The picture assets/art/ID.svg.</summary>
    public static Sprite Get(string id) => byId.GetOrAdd(id, static id => new SvgSprite(id));

    public static bool Exists(string id) => File.Exists(SvgDocument.PathOf(id));

    public static implicit operator Sprite(string id) => Get(id);

    /// <param name="density">Pixels for each of the picture's units.</param>
    public abstract Raster Rasterise(float density);

    /// <summary>Whether rasterising it at this density is quick: a drawing already in the disk cache, or no drawing.</summary>
    public virtual bool IsQuickAt(float density) => true;

    public override string ToString() => Id;
}
