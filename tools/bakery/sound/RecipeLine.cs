/*
 * Splits a recipe line into its verb, plain words and settings, and turns settings into numbers on
 * request. Values stay text until they are asked for, so a bad number is reported only when it is
 * read. Allow is the check for unknown keys, and callers run it themselves.
 */
using System.Globalization;

namespace Quintar.Bakery.Sound;

/// <summary>A line of a recipe: a first word, then plain words and key=value settings.</summary>
sealed class RecipeLine
{
    readonly Dictionary<string, string> settings = [];
    readonly string place;

    public RecipeLine(string text, string place)
    {
        this.place = place;
        string[] words = text.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        (Text, Verb) = (string.Join(' ', words), words[0]);
        Words = [.. words.Skip(1).Where(word => !word.Contains('='))];
        // If a key is repeated, the last value wins.
        foreach (string[] pair in words.Select(word => word.Split('=')).Where(pair => pair.Length == 2))
            settings[pair[0]] = pair[1];
    }

    public string Text { get; }
    public string Verb { get; }
    public string[] Words { get; }
    public string Rest => string.Join(' ', Words);

    public string? Setting(string key) => settings.GetValueOrDefault(key);

    public float Number(string key, float fallback = 0) => Setting(key) is { } text ? Parse(text) : fallback;

    /// <summary>
    /// A missing setting gives an empty array, so callers can test for the count they need.
    /// </summary>
    public float[] Numbers(string key, char separator = ',') => [.. Setting(key)?.Split(separator).Select(Parse) ?? []];

    /// <summary>
    /// Values are parted by "&gt;", so "800&gt;200" gives 800 and 200, and notes work as well as
    /// numbers.
    /// </summary>
    public Sweep? Sweep(string key) => Setting(key) == null ? null : new(Numbers(key, '>'));

    /// <summary>A number, or a note's name for its frequency.</summary>
    public float Parse(string text) =>
        float.TryParse(text, CultureInfo.InvariantCulture, out float number) ? number
        : Notes.Parse(text) is { } note ? Notes.Frequency(note)
        : throw Fault($"\"{text}\" is neither a number nor a note");

    /// <summary>A misspelt setting would otherwise be silently left out of the sound.</summary>
    public void Allow(string keys)
    {
        if (settings.Keys.Except(keys.Split(' ')).FirstOrDefault() is { } unknown)
            throw Fault($"\"{Verb}\" has no setting \"{unknown}\"");
    }

    /// <summary>
    /// Returns the exception instead of throwing it, so that callers can write "throw" inside an
    /// expression.
    /// </summary>
    public InvalidDataException Fault(string message) => new($"{place}: {message}.");
}
