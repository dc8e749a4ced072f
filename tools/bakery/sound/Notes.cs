using System.Text.RegularExpressions;

namespace Quintar.Bakery.Sound;

/// <summary>Notes are counted in semitones, with the A of 440 Hz at 69.</summary>
static partial class Notes
{
    public const int Octave = 12;
    const string Letters = "C D EF G A B";

    public static float Frequency(int note) => 440 * MathF.Pow(2, (note - 69f) / Octave);

    /// <summary>"C4", "F#5" or "Bb2".</summary>
    public static int? Parse(string text) =>
        NotePattern().Match(text) is { Success: true } match ? Step(match) + Octave * (text[^1] - '0' + 1) : null;

    /// <summary>"C", "F#m" or "Bb7": its root, third, fifth and any seventh, in semitones above C.</summary>
    public static int[]? ParseChord(string text)
    {
        if (ChordPattern().Match(text) is not { Success: true } match)
            return null;

        int root = Step(match);
        int[] triad = [root, root + (match.Groups["minor"].Success ? 3 : 4), root + 7];
        return text[^1] == '7' ? [.. triad, root + 10] : triad;
    }

    /// <summary>The same note in the octave that begins at the lowest.</summary>
    public static int Above(int note, int lowest) => lowest + ((note - lowest) % Octave + Octave) % Octave;

    static int Step(Match match) =>
        Letters.IndexOf(match.Value[0])
        + match.Groups["sign"].Value switch
        {
            "#" => 1,
            "b" => -1,
            _ => 0,
        };

    [GeneratedRegex("^[A-G](?<sign>[#b])?[0-8]$")]
    private static partial Regex NotePattern();

    [GeneratedRegex("^[A-G](?<sign>[#b])?(?<minor>m)?7?$")]
    private static partial Regex ChordPattern();
}
