using SkiaSharp;

namespace Quintar.Engine.Graphics;

/// <summary>A picture that is already pixels, such as a downloaded avatar.</summary>
public sealed class BitmapSprite(string id, Raster raster) : Sprite
{
    const int LargestSide = 2048;

    public override string Id => id;
    public override Rect Frame => raster.Area;

    /// <summary>Absent when the bytes are no picture, or an unreasonably large one.</summary>
    public static BitmapSprite? Decode(byte[] bytes)
    {
        using var codec = SKCodec.Create(new MemoryStream(bytes));
        if (codec?.Info is not { Width: > 0 and <= LargestSide, Height: > 0 and <= LargestSide } info)
            return null;

        using var bitmap = SKBitmap.Decode(
            codec,
            new SKImageInfo(info.Width, info.Height, SKColorType.Rgba8888, SKAlphaType.Premul)
        );
        var area = new Rect(default, new Vector2(info.Width, info.Height));
        return bitmap == null
            ? null
            : new BitmapSprite("bitmap", new Raster(info.Width, info.Height, bitmap.Bytes, area));
    }

    public override Raster Rasterise(float density) => raster;
}
