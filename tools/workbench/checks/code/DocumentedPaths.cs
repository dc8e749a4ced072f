using System.Text.RegularExpressions;

namespace Quintar.Workbench.Checks.Code;

/// <summary>
/// The files and folders that a page of the docs names, each of which must be there: the folder tree at the top of
/// the page (a folder named on an entry's line lies somewhere below that entry), the links to other pages, and every
/// path or source file written as code. A name is looked for from the checkout, from <c>src/</c>, from the game's
/// folder and from <c>tools/</c>, as the page writes them; a bare source file is looked for anywhere in the code.
/// </summary>
public sealed partial class DocumentedPaths(string checkout)
{
    static readonly string[] Bases = ["", "src", "src/game", "tools", "tools/workbench"];
    static readonly string[] CodeFolders = ["src", "tools", "tests"];

    [GeneratedRegex(@"`([^`\s]+)`")]
    private static partial Regex Code { get; }

    [GeneratedRegex(@"\]\(([^)\s#]+)(?:#[^)]*)?\)")]
    private static partial Regex Link { get; }

    // A folder named inside an entry's line of the tree: "core/", "airdrops/", "tools/scripts/common.sh".
    [GeneratedRegex(@"(?<![\w./-])((?:[a-z][\w-]*/)+(?:[\w-]+\.\w+)?)(?![\w/])")]
    private static partial Regex TreeName { get; }

    [GeneratedRegex(@"^[\w.-]+\.(cs|md|sh|json|csproj|props|slnx)$")]
    private static partial Regex SourceFile { get; }

    /// <summary>A line for each name on the page that nothing in the checkout answers to.</summary>
    public IEnumerable<string> Missing(string page)
    {
        string[] lines = File.ReadAllLines(Path.Combine(checkout, page));
        string folder = Path.GetDirectoryName(page) ?? "";
        var tops = TopNames();
        for (int index = 0, fence = 0; index < lines.Length; index++)
        {
            string line = lines[index];
            if (line.StartsWith("```", StringComparison.Ordinal))
            {
                fence++;
                continue;
            }
            var names = fence % 2 == 1 ? [] : Named(line, folder, tops);
            foreach (string name in names.Where(name => !Exists(name.TrimEnd('/'), path: name.Contains('/'))))
                yield return $"{page}:{index + 1}: \"{name.TrimEnd('/')}\" is not in the checkout";
        }

        foreach (var (number, name, _) in Tree(lines).Where(entry => !entry.Found))
            yield return $"{page}:{number}: \"{name}\" is not in the checkout";
    }

    /// <summary>What a line outside the tree names: its links, and its code that reads as a path or a source file.</summary>
    IEnumerable<string> Named(string line, string folder, HashSet<string> tops)
    {
        foreach (Match link in Link.Matches(line))
        {
            string target = link.Groups[1].Value;
            if (!target.Contains("://", StringComparison.Ordinal))
                yield return Path.Combine(folder, target).Replace('\\', '/');
        }

        foreach (Match code in Code.Matches(line))
        {
            string name = code.Groups[1].Value.TrimStart('.', '/');
            if (name.IndexOfAny(['*', '…', '<', '(', '#']) >= 0 || name == "")
                continue;
            if (name.Contains('/') && tops.Contains(name.Split('/')[0]))
                yield return name;
            else if (!name.Contains('/') && SourceFile.IsMatch(name) && name.EndsWith(".cs", StringComparison.Ordinal))
                yield return name;
        }
    }

    /// <summary>The first block of the page: each entry, and each folder that its line names below it.</summary>
    IEnumerable<(int Line, string Name, bool Found)> Tree(string[] lines)
    {
        int start = Array.FindIndex(lines, line => line.StartsWith("```", StringComparison.Ordinal));
        if (start < 0)
            yield break;

        var open = new List<(int Indent, string Path)>();
        for (int index = start + 1; index < lines.Length && !lines[index].StartsWith("```"); index++)
        {
            string line = lines[index];
            int indent = line.Length - line.TrimStart().Length;
            string text = line.Trim();
            string first = text.Split(' ', 2)[0];
            // An entry's name stands apart from its words; a line that goes on describing one starts with a word.
            bool entry = first.EndsWith('/') && (text.Length == first.Length || text[first.Length..].StartsWith("  "));
            if (entry)
            {
                open.RemoveAll(place => place.Indent >= indent);
                string under = open.Count > 0 ? open[^1].Path : "";
                string path = Path.Combine(under, first.TrimEnd('/')).Replace('\\', '/');
                open.Add((indent, path));
                yield return (index + 1, path, Directory.Exists(Path.Combine(checkout, path)));
            }
            else if (indent == 0)
                open.Clear();

            string within = open.Count > 0 ? open[^1].Path : "";
            foreach (Match named in TreeName.Matches(entry ? text[first.Length..] : text))
            {
                string name = named.Groups[1].Value.TrimEnd('/');
                yield return (index + 1, name, Exists(name, path: true) || Below(within, name));
            }
        }
    }

    /// <summary>The folders whose names a path on the page may start with.</summary>
    HashSet<string> TopNames() =>
        [
            .. Bases
                .Select(place => Path.Combine(checkout, place))
                .Where(Directory.Exists)
                .SelectMany(Directory.GetDirectories)
                .Select(Path.GetFileName)
                .OfType<string>(),
        ];

    bool Exists(string name, bool path) =>
        path
            ? Bases.Any(place => Present(Path.Combine(checkout, place, name)))
            : CodeFolders.Any(place =>
                Directory.Exists(Path.Combine(checkout, place))
                && Directory.EnumerateFiles(Path.Combine(checkout, place), name, SearchOption.AllDirectories).Any()
            );

    /// <summary>A folder or file of that name, or path, somewhere below an entry of the tree.</summary>
    bool Below(string entry, string name)
    {
        string root = Path.Combine(checkout, entry);
        if (entry == "" || !Directory.Exists(root))
            return false;
        return Directory
            .EnumerateDirectories(root, "*", SearchOption.AllDirectories)
            .Prepend(root)
            .Any(place => Present(Path.Combine(place, name)));
    }

    static bool Present(string path) => Directory.Exists(path) || File.Exists(path);
}

/// <summary>Every file and folder that the architecture page names is there.</summary>
sealed class DocumentedPathsCheck : IContentCheck
{
    public IEnumerable<string> Problems() => new DocumentedPaths(Assets.PathOf("..")).Missing("docs/architecture.md");
}
