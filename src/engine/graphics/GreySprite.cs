/*
 * Gives a sprite's picture in shades of indigo-grey: identity and measures come from the coloured
 * sprite, and only the pixels are changed, in a copy.
 */
namespace Quintar.Engine.Graphics;

sealed class GreySprite(Sprite coloured) : Sprite
{
    public override string Id => coloured.Id;
    public override Rect Frame => coloured.Frame;
    public override Vector2 Pivot => coloured.Pivot;
    public override Insets Slice => coloured.Slice;

    public override bool IsQuickAt(float density) => coloured.IsQuickAt(density);

    public override Raster Rasterise(float density)
    {
        var raster = coloured.Rasterise(density);
        byte[] pixels = [.. raster.Pixels];
        // The weights add up to 256, so the shift keeps light within 0 to 255: white becomes (204,
        // 198, 255). Opacity stays as it was.
        for (int i = 0; i < pixels.Length; i += 4)
        {
            // A little indigo is left in, as in every shadow of the game.
            int light = (pixels[i] * 77 + pixels[i + 1] * 150 + pixels[i + 2] * 29) >> 8;
            (pixels[i], pixels[i + 1], pixels[i + 2]) = ((byte)(light * 0.8f), (byte)(light * 0.78f), (byte)light);
        }

        return raster with
        {
            Pixels = pixels,
        };
    }
}
