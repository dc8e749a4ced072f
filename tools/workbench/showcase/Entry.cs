using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase;

/// <summary>A screen, popup, figure or effect, set up in a telling state from real game objects.</summary>
/// <param name="Name">"group/thing".</param>
/// <param name="SetUp">Starts the game and plays it up to the moment worth seeing.</param>
public sealed record Entry(string Name, Action<Driver> SetUp)
{
    /// <summary>Contact sheets, samples, readouts and testers' panels: the workbench's own words, never a player's.</summary>
    static readonly string[] forDevelopers =
    [
        "art/",
        "figures/",
        "sound/",
        "data/",
        "saves/",
        "kit/",
        "devtools/",
        "online/accounts",
        "online/change-cache",
    ];

    public static IEnumerable<Entry> All => Discovery.All<IShowcase>().SelectMany(showcase => showcase.Entries);

    public static Entry Named(string name) =>
        All.FirstOrDefault(entry => entry.Name == name) ?? throw new DriveException($"The showcase has no \"{name}\".");

    /// <summary>Something that needs no player: it is put on an empty stage and given a moment to settle.</summary>
    public static Entry Of(string name, Func<Node> layout, float seconds = 0.5f) => new(name, game =>
        {
            game.Prepare();
            Stage.Add(layout());
            game.Wait(seconds);
        });

    /// <summary>What a player would see, in the player's language; the rest speaks to developers.</summary>
    public bool IsForPlayers => !forDevelopers.Any(Name.StartsWith);

    /// <summary>Wherever a drive script leads.</summary>
    public static Entry Played(string name, string script) => new(name, game => Script.Play(game, script));
}
