using System.Text.RegularExpressions;

namespace Quintar.Workbench.Monkey;

/// <summary>The countdowns that a text shows, as "05", "04:59" or "71:59:55".</summary>
public static partial class Countdowns
{
    /// <summary>A countdown below nothing, which a damage such as "-70" or a discount such as "-70%" is not.</summary>
    public static bool HasNegative(string text) => Negative().IsMatch(text);

    /// <summary>The hours of each countdown that shows them.</summary>
    public static IEnumerable<int> Hours(string text) =>
        WithHours().Matches(text).Select(countdown => int.Parse(countdown.Groups[1].Value));

    [GeneratedRegex(@"(\d+):\d\d:\d\d")]
    private static partial Regex WithHours();

    [GeneratedRegex(@"-\d+:\d\d|:-\d")]
    private static partial Regex Negative();
}
