using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Shell.Language;

/// <summary>
/// A text made in code says the language applied after it was made, even one that comes out as one of its own pieces,
/// and the piece goes on saying its own words.
/// </summary>
public sealed class MadeTextTests : GameTest
{
    static readonly Dictionary<string, string> English = new() { ["close"] = "Close", ["ok"] = "OK" };
    static readonly Dictionary<string, string> German = new() { ["close"] = "Schließen", ["ok"] = "Ok" };

    /// <summary>A text that no table made, such as a name the player typed.</summary>
    static readonly string Name = new(['B', 'r', 'a', 'm']);

    /// <summary>What each maker comes out as in English, and then in German.</summary>
    static readonly (string Made, Func<string> Make, string Then)[] Makers =
    [
        ("one line", () => Lang.Lines([Lang.Text("close")]), "Schließen"),
        ("one text joined", () => Lang.Joined([Lang.Text("close")]), "Schließen"),
        (
            "a replace that finds nothing",
            () => Lang.Made(() => Lang.Reworded(Lang.Text("close")).Replace("{0}", "5")),
            "Schließen"
        ),
        ("a text joined to nothing", () => Lang.Made(() => Lang.Reworded(Lang.Text("close")) + ""), "Schließen"),
        ("a name that no table holds", () => Lang.Made(() => Lang.Reworded(Name)), "Bram"),
        ("capitals of a word in capitals", () => Lang.Capitals("ok"), "OK"),
    ];

    [Fact]
    public void A_text_made_of_one_piece_says_the_next_language_and_leaves_the_piece_its_own_words()
    {
        Lang.getInstance().Apply(Lang.English, English);
        string[] made = [.. Makers.Select(maker => maker.Make())];
        string[] pieces = [Lang.Text("close"), Lang.Text("ok"), Name];

        Lang.getInstance().Apply("German", German);

        Assert.Equal(
            Makers.Select(maker => $"{maker.Made}: {maker.Then}"),
            Makers.Select((maker, i) => $"{maker.Made}: {Lang.Reworded(made[i])}")
        );
        Assert.Equal(["Schließen", "Ok", "Bram"], pieces.Select(piece => Lang.Reworded(piece)));
    }
}
