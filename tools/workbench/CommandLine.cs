/*
 * Splits the arguments once, in the constructor, into words in their order and options by name.
 * The readers then look values up, and a missing word or a malformed number raises a
 * DriveException, which Program prints as a plain message.
 */
using Quintar.Workbench.Driving;

namespace Quintar.Workbench;

/// <summary>A verb's words and its --options.</summary>
public sealed class CommandLine
{
    /// <summary>The options that take no value: any other option takes the word after it.</summary>
    static readonly string[] switches =
    [
        "--dev",
        "--no-upgrades",
        "--newcomer",
        "--badge-blind",
        "--trace",
        "--help",
        "--window",
    ];

    readonly Dictionary<string, string> options = [];

    /// <summary>
    /// For "late --seed 7 --dev", the word is "late", --seed holds "7" and --dev is merely present.
    /// An option that takes a value consumes the next argument even if that starts with "--", and a
    /// repeated option keeps its last value.
    /// </summary>
    public CommandLine(params string[] arguments)
    {
        for (int i = 0; i < arguments.Length; i++)
        {
            if (!arguments[i].StartsWith("--"))
                Words.Add(arguments[i]);
            else
                options[arguments[i]] = switches.Contains(arguments[i]) ? "" : arguments.ElementAtOrDefault(++i) ?? "";
        }
    }

    public List<string> Words { get; } = [];

    public string Word(int index, string what) =>
        Words.ElementAtOrDefault(index) ?? throw new DriveException($"Say which {what}.");

    public bool Has(string option) => options.ContainsKey(option);

    /// <summary>Every --option given, known or not.</summary>
    public IEnumerable<string> Options => options.Keys;

    public string? Text(string option) => options.GetValueOrDefault(option);

    /// <summary>
    /// The fallback serves only when the option is absent; text that is not a whole number throws.
    /// </summary>
    public int Number(string option, int fallback) =>
        Text(option) is not { } text ? fallback
        : int.TryParse(text, out int number) ? number
        : throw new DriveException($"{option} takes a whole number.");

    public Driver NewDriver() =>
        new(Text("--data"), Number("--seed", Driver.DefaultSeed)) { Dev = Has("--dev"), Language = Text("--language") };
}
