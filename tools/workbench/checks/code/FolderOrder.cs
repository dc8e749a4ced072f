using System.Reflection;

namespace Quintar.Workbench.Checks.Code;

/// <summary>A rung of the folder order: the folders (as paths below the root namespace) that share it.</summary>
public sealed record Layer(string Name, params string[] Folders);

/// <summary>
/// The order of a code's folders, bottom first: a type may use its own layer and those below it, never one above.
/// A lower layer tells a higher one something through an event that the higher one subscribes to.
/// </summary>
public sealed class FolderOrder(string root, params Layer[] layers)
{
    /// <summary>The game's own order; docs/architecture.md shows it beside the folder tree.</summary>
    public static readonly FolderOrder Game = new(
        "Quintar.Game",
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

    /// <summary>
    /// A line for each folder that the order leaves out and for each use against the order, naming the file and line
    /// as a compiler would.
    /// </summary>
    public IEnumerable<string> Against(Assembly assembly, string checkout) =>
        Unplaced(assembly).Concat(Breaches(assembly, checkout)).Distinct();

    /// <summary>A folder that the order leaves out could reach anywhere unseen.</summary>
    IEnumerable<string> Unplaced(Assembly assembly) =>
        assembly
            .GetTypes()
            .Where(type => Folder(type) != null && LayerOf(type) == null)
            .Select(type => $"{Folder(type)}: the folder has no place in the order")
            .Distinct();

    /// <summary>Each use of a type in a higher layer.</summary>
    IEnumerable<string> Breaches(Assembly assembly, string checkout) =>
        from use in new TypeUses(assembly).All()
        let user = LayerOf(use.User)
        let used = LayerOf(use.Used)
        where user != null && used != null && Rank(used) > Rank(user)
        select $"{Relative(use.File, checkout)}:{use.Line}: {user.Name} uses {used.Name} ({Outermost(use.Used).Name} in {Folder(use.Used)})";

    int Rank(Layer layer) => Array.IndexOf(layers, layer);

    /// <summary>The layer whose folder holds a type most closely; none for a type outside the root.</summary>
    public Layer? LayerOf(Type type)
    {
        string? folder = Folder(type);
        return folder == null
            ? null
            : layers
                .SelectMany(layer => layer.Folders.Select(place => (layer, place)))
                .Where(entry => Within(folder, entry.place))
                .OrderByDescending(entry => entry.place.Length)
                .Select(entry => entry.layer)
                .FirstOrDefault();
    }

    /// <summary>The folder below the root that a type's namespace names, lower-case and with slashes.</summary>
    string? Folder(Type type)
    {
        string? space = Outermost(type).Namespace;
        if (space == root)
            return "";
        if (space == null || !space.StartsWith(root + ".", StringComparison.Ordinal))
            return null;
        return space[(root.Length + 1)..].Replace('.', '/').ToLowerInvariant();
    }

    static bool Within(string folder, string place) =>
        folder == place || place != "" && folder.StartsWith(place + "/", StringComparison.Ordinal);

    internal static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;

    internal static string Relative(string file, string checkout) =>
        Path.IsPathRooted(file) ? Path.GetRelativePath(checkout, file) : file;
}

/// <summary>No folder of the game uses one above it in the order.</summary>
sealed class FolderOrderCheck : IContentCheck
{
    public IEnumerable<string> Problems() =>
        FolderOrder.Game.Against(typeof(Quintar.Game.WardenTowersGame).Assembly, Assets.PathOf(".."));
}
