namespace Quintar.Engine.Text;

/// <summary>A text cut into words, and those into lines for a width. Lengths are in ems of the label's size.</summary>
sealed class Paragraph
{
    public const float LineHeight = 1.2f;
    const float Slack = 0.01f;

    static readonly RichText reader = new();

    // Room for a long number from the start, so that a label made ahead of a fight does not grow in the middle of it.
    const int FirstWords = 12;
    const int FirstLines = 2;

    public List<Word> Words { get; } = new(FirstWords);
    public List<(int First, int End, float Width, float Scale)> Lines { get; } = new(FirstLines);

    public void Set(ReadOnlySpan<char> text, float size, bool tags, SpriteSheet? sheet)
    {
        Words.Clear();
        reader.Read(text, size, tags);
        foreach (var run in reader.Runs)
        {
            if (sheet?[run.Sprite] is { } picture)
                Words.Add(Word.OfPicture(picture, run.Style, startsAnew: Words is [.., { Kind: WordKind.Space }]));
            Word.Split(text.Slice(run.Start, run.Length), run.Style, Words);
        }
    }

    /// <summary>Fills <see cref="Lines"/> and returns the size of them all. A word wider than the width sticks out.</summary>
    public Vector2 Break(float width)
    {
        Lines.Clear();
        int first = 0,
            lastBreak = 0;
        float x = 0;
        for (int i = 0; i < Words.Count; i++)
        {
            lastBreak = Words[i].StartsAnew ? i : lastBreak;
            x += Words[i].Width;
            bool isTooLong = x > width + Slack && Words[i].Kind == WordKind.Letters && lastBreak > first;
            if (!isTooLong && Words[i].Kind != WordKind.NewLine)
                continue;

            AddLine(first, isTooLong ? lastBreak : i);
            i = isTooLong ? lastBreak - 1 : i;
            (first, x) = (i + 1, 0);
        }

        if (first < Words.Count || Lines.Count == 0)
            AddLine(first, Words.Count);

        var size = default(Vector2);
        foreach (var line in Lines)
            size = new Vector2(MathF.Max(size.X, line.Width), size.Y + line.Scale * LineHeight);
        return size;
    }

    void AddLine(int first, int end)
    {
        while (end > first && Words[end - 1].Kind == WordKind.Space)
            end--;

        float width = 0,
            scale = first == end ? 1 : 0;
        for (int i = first; i < end; i++)
            (width, scale) = (width + Words[i].Width, MathF.Max(scale, Words[i].Style.Scale));
        Lines.Add((first, end, width, scale));
    }
}
