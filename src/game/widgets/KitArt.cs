/*
 * Turns a piece and its tone or grade into a sprite named "kit/piece-variant", so
 * Button(Tone.Gold) gives "kit/button-gold". Each public method only fixes the piece; Variant
 * builds the name on first request and afterwards returns the stored sprite. Renaming a member of
 * Tone or Grade therefore changes which picture is looked for.
 */
namespace Quintar.Game.Widgets;

/// <summary>The kit's pictures that come in every tone or grade.</summary>
public static class KitArt
{
    public static Sprite Button(Tone tone) => Variant("button", tone);

    public static Sprite Round(Tone tone) => Variant("round", tone);

    public static Sprite Bar(Tone tone) => Variant("bar", tone);

    public static Sprite Tag(Tone tone) => Variant("tag", tone);

    public static Sprite Card(Tone tone) => Variant("card", tone);

    public static Sprite Ribbon(Tone tone) => Variant("ribbon", tone);

    public static Sprite CellBackground(Grade grade) => Variant("cell-bg", grade);

    public static Sprite CellBorder(Grade grade) => Variant("cell-border", grade);

    /// <summary>A button repaints at every press, so each picture's name is made once.</summary>
    static Sprite Variant<T>(string piece, T variant)
        where T : struct, Enum
    {
        if (!Variants<T>.Made.TryGetValue((piece, variant), out var sprite))
            Variants<T>.Made[(piece, variant)] = sprite = $"kit/{piece}-{variant.ToString().ToLowerInvariant()}";
        return sprite;
    }

    static class Variants<T>
        where T : struct, Enum
    {
        /// <summary>
        /// Each enum type gets its own dictionary, keyed by piece and value together.
        /// </summary>
        public static readonly Dictionary<(string, T), Sprite> Made = [];
    }
}
