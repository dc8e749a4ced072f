using System.Text.RegularExpressions;

namespace Quintar.Workbench.Checks;

/// <summary>The game's code and data as text, for checks of the names that they mention.</summary>
static class Sources
{
    public static IEnumerable<string> Code =>
        Directory.EnumerateFiles(Assets.PathOf("../src"), "*.cs", SearchOption.AllDirectories);
    public static IEnumerable<string> Data =>
        Assets.List("data", ".json").Select(id => Assets.PathOf($"data/{id}.json"));

    /// <summary>The first group of every match, with the file and line that it is on.</summary>
    public static IEnumerable<(string Where, string Name)> Mentions(IEnumerable<string> files, Regex pattern) =>
        from file in files
        let text = File.ReadAllText(file)
        from match in pattern.Matches(text)
        select (
            $"{Path.GetRelativePath(Assets.PathOf(".."), file)}:{text.AsSpan(0, match.Index).Count('\n') + 1}",
            match.Groups[1].Value
        );
}
