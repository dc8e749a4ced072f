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
    }
}
