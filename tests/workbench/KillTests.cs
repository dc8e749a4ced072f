using Quintar.Workbench.Kills;

namespace Quintar.Tests.Workbench;

/// <summary>A short run of ./dev kill: the game killed while it saves starts again whole, with nothing lost.</summary>
public sealed class KillTests
{
    [Fact]
    public void AGameKilledWhileItSavesStartsAgainWithEverySavedRound()
    {
        var folder = Directory.CreateTempSubdirectory("warden-towers-kills-");
        try
        {
            Assert.True(KillVerb.Kill(folder.FullName, times: 6, seed: 5) > 0, "No round was saved before a kill.");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }
}
