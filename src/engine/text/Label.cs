namespace Quintar.Engine.Text;

/// <summary>
/// Rich text: &lt;color&gt;, &lt;b&gt;, &lt;s&gt;, &lt;sup&gt;, &lt;size&gt; and &lt;sprite=N&gt;. In a box it wraps if asked and shrinks until it
/// fits; on a node of the world it is simply centred there.
/// </summary>
public sealed partial class Label(string text = "", float size = 32) : Visual, IContent
{
    const float ShrinkStep = 0.94f;

    readonly Paragraph paragraph = new();
    bool isParsed;
    Vector2? fittedTo;
    Vector2 extent;
    float fittedSize;

    // Set by the characters written at every frame, whose digits are readied together.
    bool showsFigures;
    float figuresReadyAt;

    static Label() => Statics.OnReset(() => Reword = null);

    /// <summary>A code such as "ja", which picks among the forms that Chinese characters have.</summary>
    public static string Language
    {
        get => Font.Language;
        set => Font.Language = value;
    }

    /// <summary>
    /// Says a text again in the language of the moment, if it was written in one that has since been left; a label
    /// handed such a text, by a screen that kept it from before, shows the new language's. Absent, a text stands.
    /// </summary>
    public static Func<string, string>? Reword { get; set; }

    /// <summary>What it shows. After <see cref="SetText"/> the string is made only when it is read.</summary>
    public string Text
    {
        get => shown ??= new string(written, 0, writtenLength);
        set
        {
            value = value is { Length: > 0 } && Reword is { } reword ? reword(value) : value ?? "";
            if (!Letters.SequenceEqual(value))
                Invalidate();
            shown = value;
        }
    }

    // The characters that SetText wrote, kept in a buffer of the label's own, so that a figure changing by the frame
    // makes no string; the text, when it is a string, is in `shown` instead.
    string? shown = text;
    char[] written = [];
    int writtenLength;

    /// <summary>The characters shown, with no string made for them.</summary>
    ReadOnlySpan<char> Letters => shown != null ? shown.AsSpan() : written.AsSpan(0, writtenLength);

    /// <summary>Shows these characters; no string is made for them.</summary>
    public void SetText(ReadOnlySpan<char> characters)
    {
        showsFigures = true;
        if (characters.SequenceEqual(Letters))
            return;

        if (written.Length < characters.Length)
            written = new char[Math.Max(characters.Length, FirstRoom)];
        characters.CopyTo(written);
        (writtenLength, shown) = (characters.Length, null);
        Invalidate();
    }

    // Enough for a long number, so that a counter's buffer is made once.
    const int FirstRoom = 16;

    /// <summary>In canvas pixels.</summary>
    public float FontSize
    {
        get;
        set => Change(ref field, value);
    } = size;

    /// <summary>It shrinks no further than this share of <see cref="FontSize"/>.</summary>
    public float SmallestShare
    {
        get;
        set => Change(ref field, value);
    } = 0.55f;

    public bool Wraps
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>Switch off for text from outside, whose angle brackets must not count as tags.</summary>
    public bool IsRich
    {
        get;
        set => Change(ref field, value);
    } = true;

    /// <summary>Words from outside the game, such as a player's name, which no table of texts holds.</summary>
    public bool IsFromOutside { get; set; }

    public SpriteSheet? Sheet
    {
        get;
        set => Change(ref field, value);
    }
    public Anchor Alignment { get; set; } = Anchor.Center;

    /// <summary>The outline's thickness as a share of the font size.</summary>
    public float Outline { get; set; }

    /// <summary>How far a second outline drops below the first, as a share of the font size.</summary>
    public float Drop { get; set; }

    public Color OutlineColor { get; set; } = Color.Black;

    /// <summary>Pixels by which the ends of the box's width hang below its middle, for text on a ribbon.</summary>
    public float Bend { get; set; }

    /// <summary>What a reader sees: the text without its tags.</summary>
    public string PlainText
    {
        get
        {
            var reader = new RichText();
            reader.Read(Text, FontSize, IsRich);
            return string.Concat(reader.Runs.Select(run => Text.Substring(run.Start, run.Length)));
        }
    }

    /// <summary>Too large for its box even at its smallest.</summary>
    public bool Overflows => !Fits(Fit());

    /// <summary>No font of this system has one of its characters.</summary>
    public bool LacksGlyphs =>
        Parsed.Words.Any(word =>
            word.Kind == WordKind.Letters && word.Shaped?.Glyphs.Any(glyph => glyph.Id == 0) == true
        );

    Paragraph Parsed
    {
        get
        {
            if (!isParsed)
                paragraph.Set(Letters, FontSize, IsRich, Sheet ?? SpriteSheet.Default);
            isParsed = true;
            return paragraph;
        }
    }

    public Vector2 Measure(float width)
    {
        fittedTo = null;
        var wanted = Parsed.Break(Wraps ? width / FontSize : float.PositiveInfinity) * FontSize;
        return wanted with { X = MathF.Min(wanted.X, width) };
    }

    /// <summary>Breaks the lines at the largest size that fits, and returns the room.</summary>
    Vector2 Fit()
    {
        var room = Node.HasBox ? Node.Box.Size - Node.Box.Padding.Total : new Vector2(float.PositiveInfinity);
        if (fittedTo == room)
            return room;

        for (fittedSize = FontSize; ; fittedSize = MathF.Floor(fittedSize * ShrinkStep))
        {
            extent = Parsed.Break(Wraps ? room.X / fittedSize : float.PositiveInfinity) * fittedSize;
            if (Fits(room) || fittedSize * ShrinkStep < FontSize * SmallestShare)
                break;
        }

        fittedTo = room;
        return room;
    }

    // A line's leading may stick out: letters do not reach that far.
    bool Fits(Vector2 room) => extent.X <= room.X + 1 && extent.Y <= room.Y + fittedSize * (Paragraph.LineHeight - 1);

    void Change<T>(ref T property, T value)
    {
        if (EqualityComparer<T>.Default.Equals(property, value))
            return;

        property = value;
        Invalidate();
    }

    void Invalidate()
    {
        (isParsed, fittedTo) = (false, null);
        if (Node is { HasBox: true, Box: { Width: null } or { Height: null } })
            Node.Box.Invalidate();
    }
}
