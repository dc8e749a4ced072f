using Quintar.Workbench;
using Quintar.Workbench.Monkey;

namespace Quintar.Tests.Workbench;

/// <summary>A short run of ./dev monkey: a new, a middle and a late save, played at random without a fault.</summary>
public sealed class MonkeyTests
{
    [Fact]
    public void RandomPlayOverThreeSavesFindsNoFaultNoTrapAndNoNegativeCount()
    {
        var outcome = MonkeyVerb.Run(new CommandLine("--steps", "2400", "--round", "800", "--seed", "3"));
        Assert.True(outcome.Succeeded, "The monkey found a fault; its report is above.");
    }
}
