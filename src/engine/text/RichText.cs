/*
 * Cuts a text into runs of one style, given as positions in the text so that no strings are made.
 * Read goes from one '<' to the next and hands what lies before the following '>' to Apply, which
 * changes the current style or refuses the tag. Each Read clears the runs and state of the one
 * before, so a caller must use Runs before reading again.
 */
using System.Globalization;

namespace Quintar.Engine.Text;

/// <param name="Scale">Times the label's own size.</param>
readonly record struct TextStyle(Color? Color, float Scale, bool Bold, bool Struck, bool Raised);

/// <summary>A stretch of a text in one style, or with <paramref name="Sprite"/> of 0 or more an inline picture.</summary>
readonly record struct TextRun(int Start, int Length, TextStyle Style, int Sprite = -1);

/// <summary>Reads the tags of a text. What is not a whole, known tag is ordinary text, and an unclosed tag lasts to the end.</summary>
sealed class RichText
{
    readonly Stack<Color?> colors = new();
    readonly Stack<float> scales = new();
    TextStyle style;
    float baseSize;
    int sprite;

    public List<TextRun> Runs { get; } = [];

    public void Read(ReadOnlySpan<char> text, float size, bool tags)
    {
        Runs.Clear();
        colors.Clear();
        scales.Clear();
        (style, baseSize) = (new TextStyle(null, 1, false, false, false), size);
        int start = 0;
        for (int open = tags ? text.IndexOf('<') : -1; open >= 0; open = IndexOf(text, '<', open + 1))
        {
            int close = IndexOf(text, '>', open);
            var before = style;
            sprite = -1;
            // A refused tag leaves start alone, so it stays in the text: in "a < b <b>c" the first
            // '<' is refused, "a < b " becomes one run, and "c" follows in bold.
            if (close < 0 || !Apply(text.Slice(open + 1, close - open - 1)))
                continue;

            // The text before the tag keeps the style from before Apply changed it.
            Runs.Add(new TextRun(start, open - start, before));
            if (sprite >= 0)
                Runs.Add(new TextRun(open, 0, style, sprite));
            start = close + 1;
        }

        Runs.Add(new TextRun(start, text.Length - start, style));
    }

    static int IndexOf(ReadOnlySpan<char> text, char wanted, int from)
    {
        // From may equal the length, when '<' is the last character; the slice is then empty and
        // nothing is found.
        int found = text[from..].IndexOf(wanted);
        return found < 0 ? -1 : from + found;
    }

    bool Apply(ReadOnlySpan<char> tag)
    {
        int equals = tag.IndexOf('=');
        var name = (equals < 0 ? tag : tag[..equals]).Trim();
        var value = equals < 0 ? [] : tag[(equals + 1)..].Trim(" \"'");
        bool opens = !name.StartsWith('/');
        switch (name.TrimStart('/'))
        {
            case "b":
                // A flag and not a count: one closing tag ends it, however many opened it.
                style = style with { Bold = opens };
                return true;
            case "s":
                style = style with { Struck = opens };
                return true;
            case "sup":
                style = style with { Raised = opens };
                return true;
            case "color":
                // An unreadable colour keeps the current one but is still pushed, so that its
                // closing tag does not end an outer colour.
                style = style with
                {
                    Color = Nest(
                        colors,
                        opens,
                        style.Color,
                        Color.TryParse(value, out var color) ? color : style.Color,
                        null
                    ),
                };
                return true;
            case "size":
                style = style with { Scale = Nest(scales, opens, style.Scale, ScaleOf(value), 1) };
                return true;
            case "sprite":
                return int.TryParse(value, out sprite) && sprite >= 0;
            default:
                return false;
        }
    }

    static T Nest<T>(Stack<T> outer, bool opens, T current, T opened, T outermost)
    {
        // The stack holds only the outer values. With sizes of 50% and then 80% inside it, it
        // holds 1 and 0.5, and the closing tags bring back 0.5, then 1.
        if (!opens)
            return outer.TryPop(out var previous) ? previous : outermost;

        outer.Push(current);
        return opened;
    }

    /// <summary>"40" is pixels, "+6" and "-6" are pixels more or less, "80%" is a share.</summary>
    float ScaleOf(ReadOnlySpan<char> value)
    {
        // An empty value, as in a closing tag, fails here, before its first and last characters
        // are read below.
        if (
            !float.TryParse(value.TrimEnd('%'), CultureInfo.InvariantCulture, out float number)
            || !float.IsFinite(number)
        )
            return style.Scale;

        // For a label of size 32, "40" gives 1.25, "-8" gives 0.75 and "80%" gives 0.8; "200"
        // would be 6.25 and is held to 4.
        float scale =
            value[^1] == '%' ? number / 100
            : value[0] is '+' or '-' ? 1 + number / baseSize
            : number / baseSize;
        return Math.Clamp(scale, 0.25f, 4);
    }
}
