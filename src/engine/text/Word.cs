using System.Globalization;
using System.Text;

namespace Quintar.Engine.Text;

/// <summary>A piece of text that is shaped as one and never broken. Lengths are in ems of the label's size.</summary>
/// <param name="StartsAnew">A line may break before it.</param>
readonly record struct Word(
    TextStyle Style,
    float Width,
    bool StartsAnew,
    WordKind Kind,
    Font? Font = null,
    ShapedWord? Shaped = null,
    Sprite? Picture = null
)
{
    public const float PictureHeight = 1.15f;
    const float RaisedScale = 0.6f;

    const string NeverStartALine = "、。，．！？：；）」』】ー…ゃゅょっャュョッァィゥェォ々ะาำๆฯ";
    const string NeverEndALine = "（「『【เแโใไ";

    public float Scale => ScaleOf(Style);

    /// <summary>Cuts a run into words and adds them.</summary>
    public static void Split(ReadOnlySpan<char> text, TextStyle style, List<Word> words)
    {
        for (int start = 0, end; start < text.Length; start = end)
        {
            Rune.DecodeFromUtf16(text[start..], out var first, out int length);
            var kind =
                first.Value == '\n' ? WordKind.NewLine
                : first.Value is ' ' or '\t' or '\r' or '\u200b' ? WordKind.Space
                : WordKind.Letters;
            var font = kind == WordKind.Letters ? Font.For(first.Value) : Font.Main;
            end = kind == WordKind.Letters ? EndOfWord(text, start + length, first, font) : start + length;

            var shaped = font.Shape(
                kind == WordKind.Letters ? text[start..end]
                : first.Value is ' ' or '\t' ? " "
                : "\u200b"
            );
            bool startsAnew =
                words is [.., { Kind: WordKind.Space }] || (start > 0 && BreaksBetween(text[start - 1], text[start]));
            words.Add(new Word(style, shaped.Width * ScaleOf(style), startsAnew, kind, font, shaped));
        }
    }

    public static Word OfPicture(Sprite picture, TextStyle style, bool startsAnew) =>
        new(
            style,
            PictureHeight * ScaleOf(style) * picture.Size.X / picture.Size.Y,
            startsAnew,
            WordKind.Letters,
            Picture: picture
        );

    static float ScaleOf(TextStyle style) => style.Scale * (style.Raised ? RaisedScale : 1);

    // Each digit is a word of its own, so that a counter never needs shaping again.
    static int EndOfWord(ReadOnlySpan<char> text, int at, Rune first, Font font)
    {
        while (at < text.Length && !Rune.IsDigit(first))
        {
            Rune.DecodeFromUtf16(text[at..], out var next, out int length);
            bool isMark = Rune.GetUnicodeCategory(next) == UnicodeCategory.NonSpacingMark;
            if (
                !isMark
                && (
                    Rune.IsWhiteSpace(next)
                    || next.Value == '\u200b'
                    || Rune.IsDigit(next)
                    || Font.For(next.Value) != font
                    || BreaksBetween(text[at - 1], text[at])
                )
            )
                break;
            at += length;
        }

        return at;
    }

    // Chinese and Japanese break almost anywhere. Thai has no spaces within a phrase; a leading vowel surely starts a syllable.
    static bool BreaksBetween(char before, char after)
    {
        if (NeverStartALine.Contains(after) || NeverEndALine.Contains(before))
            return false;

        return IsIdeographic(before)
            || IsIdeographic(after)
            || after is >= 'เ' and <= 'ไ'
            || before is 'ะ' or 'ำ'
            || (before == '-' && char.IsLetter(after));
    }

    static bool IsIdeographic(char c) => c is (>= '\u3000' and <= '\u9fff') or (>= '\uff00' and <= '\uffef');
}

enum WordKind
{
    Letters,
    Space,
    NewLine,
}
