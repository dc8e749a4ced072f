/*
 * Searches its entries in order, so of keys differing only in case the first wins; no match gives
 * null.
 */
namespace Quintar.Game.Data.Registries;

/// <summary>Pictures by name, whatever its case.</summary>
public class SpriteDataByString(IEnumerable<SpriteSettingByString>? entries = null)
{
    public List<SpriteSettingByString> Sprites = [.. entries ?? []];

    public Sprite? GetSprite(string key) =>
        Sprites.Find(entry => entry.Key.Equals(key, StringComparison.OrdinalIgnoreCase))?.Image;
}
