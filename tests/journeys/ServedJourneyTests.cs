using System.Text.Json;
using Quintar.Game.Online.Service;
using Quintar.Game.Online.Service.Standin;
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Serving;

namespace Quintar.Tests.Journeys;

/// <summary>
/// The journeys that talk to the web service, played with the save's settings pointing at the service as ./dev serve
/// serves it, behind its limits, on a port of this machine. What they need on the service they ask of it there.
/// </summary>
public sealed class ServedJourneyTests
{
    static readonly string folder = Checkout.PathOf("tests/journeys");

    /// <summary>Every journey whose game talks to the web service: the others leave it alone, as their own play checks.</summary>
    public static readonly string[] TalkingToTheService =
    [
        "home-buttons.drive",
        "online-leaderboards.drive",
        "online-profile-link.drive",
        "online-profile-take.drive",
    ];

    public static TheoryData<string> Journeys => [.. TalkingToTheService];

    [Theory, MemberData(nameof(Journeys))]
    public void PlaysAgainstTheServedService(string journey)
    {
        string serviceFolder = Directory.CreateTempSubdirectory("warden-towers-service-").FullName;
        try
        {
            using var host = new ServiceHost(serviceFolder);
            using var game = new Driver();
            var settings = new Dictionary<string, string>
            {
                [OnlineSettings.AddressSetting] = host.Address,
                [OnlineSettings.MacKeySetting] = host.Key,
            };
            File.WriteAllText(
                Path.Combine(game.Folder, Quintar.Platform.Settings.FileName),
                JsonSerializer.Serialize(settings)
            );

            Script.Play(game, File.ReadAllText(Path.Combine(folder, journey)));
            // What the journey saw came from the served service: the stand-in inside the game never opened.
            Assert.False(File.Exists(Path.Combine(game.Folder, WebServiceStandIn.FileName)));
        }
        finally
        {
            Directory.Delete(serviceFolder, recursive: true);
        }
    }
}
