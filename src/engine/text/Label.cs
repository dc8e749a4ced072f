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

    /// <summary>A code such as "ja", which picks among the forms that Chinese characters have.</summary>
    public static string Language
    {
        get => Font.Language;
        set => Font.Language = value;
    }

    public string Text
    {
        get;
        set => Change(ref field, value ?? "");
    } = text;

    /// <summary>Shows these characters; a new string is made only when they differ from those shown.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        showsFigures = true;
        if (!text.SequenceEqual(Text))
            Text = new string(text);
    }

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
                paragraph.Set(Text, FontSize, IsRich, Sheet ?? SpriteSheet.Default);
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

        (property, isParsed, fittedTo) = (value, false, null);
        if (Node is { HasBox: true, Box: { Width: null } or { Height: null } })
            Node.Box.Invalidate();
    }
}
