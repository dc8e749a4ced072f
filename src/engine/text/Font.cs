using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Quintar.Engine.Text;

/// <summary>One of the system's typefaces. Lengths are in ems.</summary>
sealed class Font
{
    const float ShapingSize = 512;
    const int MostWordsKept = 20_000;

    static readonly Dictionary<string, Font> byFamily = [];
    static readonly Dictionary<(int, string), Font> fallbacks = [];
    static readonly Dictionary<string, List<Font>> foundFor = [];

    readonly SKTypeface face;
    readonly SKFont metrics;
    readonly SKShaper shaper;
    readonly Dictionary<string, ShapedWord> words = [];
    readonly Dictionary<(ushort, int, int), GlyphSprite> glyphs = [];
    readonly Dictionary<int, bool> coverage = [];

    // The glyphs found so far stay for the next run; the language is the next run's own to choose.
    static Font() => Statics.OnReset(() => Language = DefaultLanguage);

    Font(SKTypeface face) => (this.face, metrics, shaper) = (face, new SKFont(face, ShapingSize), new SKShaper(face));

    public static Font Main { get; } = Of(FindMainFace());

    /// <summary>A code such as "ja", which picks among the forms that Chinese characters have.</summary>
    public static string Language { get; set; } = DefaultLanguage;

    const string DefaultLanguage = "en";

    /// <summary>
    /// The main font if it has the character, else a font already found for this language that has it, else whichever
    /// of the system's does: asking the system takes about a millisecond, and a page in a new script has dozens of
    /// characters that the main font lacks.
    /// </summary>
    public static Font For(int character)
    {
        if (Main.Has(character))
            return Main;
        if (fallbacks.TryGetValue((character, Language), out var known))
            return known;

        return fallbacks[(character, Language)] = FoundBefore(character) ?? Match(character);
    }

    static Font? FoundBefore(int character)
    {
        foreach (var font in foundFor.GetValueOrDefault(Language, []))
        {
            if (font.Has(character))
                return font;
        }
        return null;
    }

    static Font Match(int character)
    {
        var found = SKFontManager.Default.MatchCharacter("sans-serif", SKFontStyle.Bold, [Language], character);
        if (found == null)
            return Main;

        var font = Of(found);
        if (!foundFor.TryGetValue(Language, out var fonts))
            foundFor[Language] = fonts = [];
        if (!fonts.Contains(font))
            fonts.Add(font);
        return font;
    }

    public bool Has(int character) =>
        coverage.TryGetValue(character, out bool has) ? has : coverage[character] = metrics.ContainsGlyph(character);

    public ShapedWord Shape(ReadOnlySpan<char> word)
    {
        if (words.GetAlternateLookup<ReadOnlySpan<char>>().TryGetValue(word, out var known))
            return known;
        if (words.Count > MostWordsKept)
            words.Clear();

        var shaped = shaper.Shape(word.ToString(), metrics);
        var placed = shaped.Codepoints.Zip(shaped.Points, (id, at) =>
            ((ushort)id, new Vector2(at.X, at.Y) / ShapingSize)
        );
        return words[word.ToString()] = new ShapedWord([.. placed], shaped.Width / ShapingSize);
    }

    /// <param name="size">In canvas pixels.</param>
    /// <param name="swell">Canvas pixels added all round, for an outline.</param>
    public Sprite Glyph(ushort id, int size, float swell)
    {
        var key = (id, size, Scalar.Round(swell * 2));
        return glyphs.TryGetValue(key, out var known)
            ? known
            : glyphs[key] = new GlyphSprite(face, id, size, key.Item3 / 2f);
    }

    static Font Of(SKTypeface face) =>
        byFamily.TryGetValue(face.FamilyName, out var known) ? known : byFamily[face.FamilyName] = new Font(face);

    static SKTypeface FindMainFace()
    {
        var lato = SKTypeface.FromFamilyName(
            "Lato",
            SKFontStyleWeight.Black,
            SKFontStyleWidth.Normal,
            SKFontStyleSlant.Upright
        );
        return lato?.FamilyName.StartsWith("Lato", StringComparison.Ordinal) == true
            ? lato
            : SKTypeface.FromFamilyName("sans-serif", SKFontStyle.Bold);
    }
}

sealed record ShapedWord((ushort Id, Vector2 At)[] Glyphs, float Width);
