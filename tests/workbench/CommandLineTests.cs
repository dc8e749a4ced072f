using Quintar.Workbench;

namespace Quintar.Tests.Workbench;

public sealed class CommandLineTests
{
    /// <summary>A switch must not swallow the option after it, or "--badge-blind --through 20" plays all 100 levels.</summary>
    [Theory]
    [InlineData("--badge-blind")]
    [InlineData("--newcomer")]
    [InlineData("--no-upgrades")]
    [InlineData("--trace")]
    [InlineData("--dev")]
    public void ASwitchLeavesTheNextOptionItsValue(string flag)
    {
        var line = new CommandLine("campaign", flag, "--through", "20");

        Assert.True(line.Has(flag));
        Assert.Equal(20, line.Number("--through", 100));
        Assert.Equal(["campaign"], line.Words);
    }
}
