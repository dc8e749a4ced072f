using System.Reflection;
using System.Text.RegularExpressions;

namespace Quintar.Workbench.Checks.Code;

/// <summary>A rung of the folder order: the folders (as paths below the code's folder) that share it.</summary>
public sealed record Layer(string Name, params string[] Folders);

/// <summary>
/// The order of a code's folders, bottom first: a type may use its own layer and those below it, never one above.
/// A lower layer tells a higher one something through an event that the higher one subscribes to. A type's layer is
/// read from the file that it is written in, and every file's namespace must name its folder, so that neither a
/// namespace nor a file put in the wrong place hides a use.
/// </summary>
public sealed partial class FolderOrder(string root, string source, params Layer[] layers)
{
    /// <summary>The game's own order; docs/architecture.md shows it beside the folder tree.</summary>
    public static readonly FolderOrder Game = new(
        "Quintar.Game",
        "src/game",
        new Layer(
            "services",
            "widgets",
            "shell/base",
            "shell/helpers",
            "shell/language",
            "shell/sound",
            "shell/popups",
            "data/files"
        ),
        new Layer("data", "data"),
        new Layer("online", "online"),
        new Layer("economy", "economy"),
        new Layer("progression", "progression"),
        new Layer("battle", "battle"),
        new Layer("heroes", "heroes"),
        new Layer("quests", "quests"),
        new Layer(
            "app",
            "",
            "shell/main",
            "shell/home",
            "shell/maps",
            "shell/startup",
            "shell/cover",
            "shell/settings",
            "shell/raid",
            "quests/tutorials/home",
            "devtools",
            "standins"
        )
    );

    [GeneratedRegex(@"^\s*namespace\s+([\w.]+)", RegexOptions.Multiline)]
    private static partial Regex Namespace { get; }

    /// <summary>
    /// A line for each file whose namespace is not its folder's, each folder that the order leaves out, and each use
    /// against the order, naming the file and line as a compiler would.
    /// </summary>
    public IEnumerable<string> Against(Assembly assembly, string checkout) =>
        Misnamed(checkout).Concat(Unplaced(checkout)).Concat(Breaches(assembly, checkout)).Distinct();

    /// <summary>A namespace that names another folder would pass the file off as what it is not.</summary>
    IEnumerable<string> Misnamed(string checkout)
    {
        foreach (string file in SourceFiles(checkout))
        {
            string folder = FolderOf(file, checkout)!;
            string expected = folder == "" ? root : $"{root}.{folder.Replace('/', '.')}";
            string text = File.ReadAllText(file);
            foreach (Match declared in Namespace.Matches(text))
            {
                string space = declared.Groups[1].Value;
                if (!space.Equals(expected, StringComparison.OrdinalIgnoreCase))
                    yield return $"{Relative(file, checkout)}:{LineAt(text, declared.Index)}: the namespace {space} does not name the folder {Path.Combine(source, folder)}";
            }
        }
    }

    /// <summary>A folder that the order leaves out could reach anywhere unseen.</summary>
    IEnumerable<string> Unplaced(string checkout) =>
        SourceFiles(checkout)
            .Select(file => FolderOf(file, checkout)!)
            .Distinct()
            .Where(folder => LayerOfFolder(folder) == null)
            .Order(StringComparer.Ordinal)
            .Select(folder => $"{folder}: the folder has no place in the order");

    /// <summary>Each use of a type in a higher layer.</summary>
    IEnumerable<string> Breaches(Assembly assembly, string checkout)
    {
        var uses = new TypeUses(assembly);
        var placed = new Dictionary<Type, (Layer Layer, string Folder)?>();
        (Layer Layer, string Folder)? Placed(Type type) =>
            placed.TryGetValue(type, out var known) ? known : placed[type] = LayerOf(uses, type, checkout);

        return from use in uses.All()
            let user = LayerOfFile(use.File, checkout) ?? LayerOfNamespace(use.User)
            let used = Placed(Outermost(use.Used))
            where user != null && used != null && Rank(used.Value.Layer) > Rank(user)
            select $"{Relative(use.File, checkout)}:{use.Line}: {user.Name} uses {used.Value.Layer.Name} ({Outermost(use.Used).Name} in {used.Value.Folder})";
    }

    int Rank(Layer layer) => Array.IndexOf(layers, layer);

    /// <summary>
    /// The highest layer that a type is written in: a type split over files of two folders counts as the higher. One
    /// with no code of its own is placed by its namespace, which the namespaces' rule holds to its folder.
    /// </summary>
    (Layer Layer, string Folder)? LayerOf(TypeUses uses, Type type, string checkout)
    {
        var outer = Outermost(type);
        var placed =
            outer.Assembly == uses.Assembly
                ? uses.FilesOf(outer)
                    .Select(file => FolderOf(file, checkout))
                    .OfType<string>()
                    .Select(folder => (Layer: LayerOfFolder(folder), Folder: folder))
                    .Where(entry => entry.Layer != null)
                    .Select(entry => (Layer: entry.Layer!, entry.Folder))
                    .ToList()
                : [];
        if (placed.Count > 0)
            return placed.MaxBy(entry => Rank(entry.Layer));
        return NamespaceFolder(outer) is { } folder && LayerOfFolder(folder) is { } layer ? (layer, folder) : null;
    }

    Layer? LayerOfFile(string file, string checkout) =>
        FolderOf(file, checkout) is { } folder ? LayerOfFolder(folder) : null;

    Layer? LayerOfNamespace(Type type) => NamespaceFolder(Outermost(type)) is { } folder ? LayerOfFolder(folder) : null;

    /// <summary>The layer whose folder holds a folder most closely.</summary>
    public Layer? LayerOfFolder(string folder) =>
        layers
            .SelectMany(layer => layer.Folders.Select(place => (layer, place)))
            .Where(entry => Within(folder, entry.place))
            .OrderByDescending(entry => entry.place.Length)
            .Select(entry => entry.layer)
            .FirstOrDefault();

    /// <summary>The folder below the code's folder that holds a file, lower-case and with slashes; none outside it.</summary>
    string? FolderOf(string file, string checkout)
    {
        if (!Path.IsPathRooted(file))
            return null;
        string relative = Path.GetRelativePath(Path.Combine(checkout, source), Path.GetDirectoryName(file)!);
        if (relative == ".")
            return "";
        if (relative.StartsWith("..", StringComparison.Ordinal) || Path.IsPathRooted(relative))
            return null;
        return relative.Replace(Path.DirectorySeparatorChar, '/').ToLowerInvariant();
    }

    /// <summary>The folder below the root that a type's namespace names, lower-case and with slashes.</summary>
    string? NamespaceFolder(Type type)
    {
        string? space = type.Namespace;
        if (space == root)
            return "";
        if (space == null || !space.StartsWith(root + ".", StringComparison.Ordinal))
            return null;
        return space[(root.Length + 1)..].Replace('.', '/').ToLowerInvariant();
    }

    IEnumerable<string> SourceFiles(string checkout)
    {
        string folder = Path.Combine(checkout, source);
        return Directory.Exists(folder)
            ? Directory
                .EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories)
                .Where(file => !IsBuildOutput(Path.GetRelativePath(folder, file)))
                .Order(StringComparer.Ordinal)
            : [];
    }

    static bool IsBuildOutput(string relative) =>
        relative.Split(Path.DirectorySeparatorChar).Any(part => part is "bin" or "obj");

    static int LineAt(string text, int index) => text.AsSpan(0, index).Count('\n') + 1;

    static bool Within(string folder, string place) =>
        folder == place || place != "" && folder.StartsWith(place + "/", StringComparison.Ordinal);

    internal static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    internal static string Relative(string file, string checkout) =>
        Path.IsPathRooted(file) ? Path.GetRelativePath(checkout, file) : file;
}

/// <summary>No folder of the game uses one above it in the order, and every file's namespace is its folder's.</summary>
sealed class FolderOrderCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        FolderOrder.Game.Against(typeof(Quintar.Game.WardenTowersGame).Assembly, Assets.PathOf(".."));
}
