/*
 * Plays each .drive script under tests/journeys, subfolders included, in a game of its own, and
 * fails when one that talks to the web service is missing from the list in ServedJourneyTests.
 */
using Quintar.Game.Online.Service.Standin;
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;

namespace Quintar.Tests.Journeys;

/// <summary>Plays every drive script in this folder.</summary>
public sealed class JourneyTests
{
    static readonly string folder = Checkout.PathOf("tests/journeys");

    public static TheoryData<string> Journeys =>
        [
            .. Directory
                .EnumerateFiles(folder, "*.drive", SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(folder, file)),
        ];

    [Theory, MemberData(nameof(Journeys))]
    public void Plays(string journey)
    {
        using var game = new Driver();
        Script.Play(game, File.ReadAllText(Path.Combine(folder, journey)));
        bool talked = File.Exists(Path.Combine(game.Folder, WebServiceStandIn.FileName));
        Assert.True(
            !talked || ServedJourneyTests.TalkingToTheService.Contains(journey),
            $"{journey} talks to the web service: play it against the served one too."
        );
    }
}
