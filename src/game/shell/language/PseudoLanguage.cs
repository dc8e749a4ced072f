using System.Text;
using System.Text.RegularExpressions;

namespace Quintar.Game.Shell.Language;

/// <summary>
/// The translator's test language: English with each text marked at both ends and its vowels doubled and accented, so
/// that a text which never passed through the tables shows up unmarked, and a label that cannot take a longer language
/// overflows. Only the workbench asks for it; the settings do not offer it.
/// </summary>
public static partial class PseudoLanguage
{
    public const string Name = "Pseudo";
    public const char Open = '‹';
    public const char Close = '›';

    const string Plain = "aeiouAEIOU";
    const string Accented = "áéíóúÁÉÍÓÚ";

    // A value's place and a tag stay as they are, or the game could not fill them in or draw them.
    [GeneratedRegex(@"\{[^}]*\}|<[^>]*>")]
    private static partial Regex Untouchable { get; }

    public static Dictionary<string, string> From(IReadOnlyDictionary<string, string> english) =>
        english.ToDictionary(text => text.Key, text => Of(text.Value));

    public static string Of(string english)
    {
        if (english.Length == 0)
            return english;

        var pseudo = new StringBuilder().Append(Open);
        int from = 0;
        foreach (Match kept in Untouchable.Matches(english))
        {
            Lengthen(pseudo, english.AsSpan(from, kept.Index - from));
            pseudo.Append(kept.Value);
            from = kept.Index + kept.Length;
        }

        Lengthen(pseudo, english.AsSpan(from));
        return pseudo.Append(Close).ToString();
    }

    /// <summary>What of a shown text lies outside every mark: words there never came from a table.</summary>
    public static string Unmarked(string shown)
    {
        var outside = new StringBuilder();
        int depth = 0;
        foreach (char letter in shown)
        {
            if (letter == Open)
                depth++;
            else if (letter == Close)
                depth = Math.Max(0, depth - 1);
            else if (depth == 0)
                outside.Append(letter);
        }

        return outside.ToString();
    }

    /// <summary>
    /// Words outside the marks were never in a table; nor was a number beside a marked text, which was joined to it in
    /// code where the language could not choose its place ("+2 ‹Gear›"). A sign or a stop beside it is the same in every
    /// language.
    /// </summary>
    public static bool HasUnmarkedWords(string shown)
    {
        string outside = Unmarked(shown);
        return outside.Any(char.IsLetter) || (shown.Contains(Open) && outside.Any(char.IsDigit));
    }

    /// <summary>
    /// A number of thousands written without the pseudo-language's marks, or with a real language's: it was joined in
    /// code, or written by a rule that does not ask the language how.
    /// </summary>
    public static bool HasUnmarkedNumber(string shown) => ForeignNumber.IsMatch(Version.Replace(shown, ""));

    [GeneratedRegex(@"\d{4,}|\d[,.\u00A0\u202F]\d")]
    private static partial Regex ForeignNumber { get; }

    // A version such as 1.0.3 is a name, not an amount.
    [GeneratedRegex(@"\d+(\.\d+){2,}")]
    private static partial Regex Version { get; }

    static void Lengthen(StringBuilder pseudo, ReadOnlySpan<char> words)
    {
        foreach (char letter in words)
        {
            int vowel = Plain.IndexOf(letter);
            pseudo.Append(vowel < 0 ? letter : Accented[vowel]);
            if (vowel >= 0)
                pseudo.Append(Accented[vowel]);
        }
    }
}
