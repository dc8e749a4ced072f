using System.Globalization;

namespace Quintar.Game.Shell.Language;

/// <summary>
/// How each language writes a number: the mark between its thousands and the one before its fraction. A German reads
/// "1,500" as one and a half, so every number that a player reads is written with the marks of the player's language.
/// The pseudo-language has marks that no real language uses, so that a number written without them stands out.
/// </summary>
public static class NumberMarks
{
    const string NoBreakSpace = "\u00A0";
    public const string PseudoThousands = "'";
    public const string PseudoFraction = "·";

    static readonly Dictionary<string, NumberFormatInfo> byLanguage = new(StringComparer.OrdinalIgnoreCase)
    {
        ["English"] = Marks(",", "."),
        ["Chinese"] = Marks(",", "."),
        ["Japanese"] = Marks(",", "."),
        ["Korean"] = Marks(",", "."),
        ["Thai"] = Marks(",", "."),
        ["German"] = Marks(".", ","),
        ["Brazilian"] = Marks(".", ","),
        ["Indonesian"] = Marks(".", ","),
        ["VietNamese"] = Marks(".", ","),
        ["Russian"] = Marks(NoBreakSpace, ","),
        ["French"] = Marks(NoBreakSpace, ","),
        [PseudoLanguage.Name] = Marks(PseudoThousands, PseudoFraction),
    };

    /// <summary>A language without marks of its own writes numbers as English does.</summary>
    public static NumberFormatInfo Of(string language) =>
        byLanguage.TryGetValue(language, out var marks) ? marks : byLanguage["English"];

    static NumberFormatInfo Marks(string thousands, string fraction) =>
        NumberFormatInfo.ReadOnly(
            new NumberFormatInfo
            {
                NumberGroupSeparator = thousands,
                NumberDecimalSeparator = fraction,
                NegativeSign = "-",
            }
        );
}
