using Quintar.Workbench.Driving;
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

    /// <summary>
    /// Round 7 was found in the save, with the settings at round 8, which the game killed had begun; its last line was
    /// "saved 6", since round 7 landed just before the kill. The next game takes up from 7 and is judged from there.
    /// </summary>
    [Theory]
    [InlineData("", 7, 7, 8, 8)]
    [InlineData("saving 8", 7, 8, 8, 8)]
    [InlineData("saving 8|saved 8", 8, 8, 8, 8)]
    [InlineData("saving 8|saved 8|saving 9", 8, 9, 8, 9)]
    [InlineData("saving 8|saved 8|saving 9|saved 9|saving 10|saved 10", 10, 10, 10, 10)]
    public void AKilledGameHoldsExactlyTheRoundsThatItSaid(
        string lines,
        int least,
        int most,
        int leastSettings,
        int mostSettings
    )
    {
        var rounds = Heard(RoundsSaid.Found(change: 7, settings: 8), lines);

        Assert.Equal(new Rounds(least, most), rounds.Change);
        Assert.Equal(new Rounds(leastSettings, mostSettings), rounds.Settings);
    }

    [Fact]
    public void ARoundLostOrNeverSaidIsRefused()
    {
        var rounds = Rounds.Only(8);

        Assert.True(rounds.Allows(8));
        Assert.False(rounds.Allows(7), "A round lost was let pass.");
        Assert.False(rounds.Allows(9), "A round that was never said was let pass.");
    }

    [Theory]
    [InlineData("saving 9")]
    [InlineData("saving 7")]
    [InlineData("saving 8|saved 9")]
    public void AGameThatTakesUpAnotherRoundIsAFault(string lines) =>
        Assert.Throws<DriveException>(() => Heard(RoundsSaid.Found(7, 7), lines));

    static RoundsSaid Heard(RoundsSaid found, string lines) =>
        lines.Split('|', StringSplitOptions.RemoveEmptyEntries).Aggregate(found, (rounds, line) => rounds.Heard(line));
}
