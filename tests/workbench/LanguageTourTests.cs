using Quintar.Workbench.Driving;
using Quintar.Workbench.Showcase;

namespace Quintar.Tests.Workbench;

public sealed class LanguageTourTests
{
    /// <summary>Every screen of the showcase speaks each language that the settings apply, at once, and no other.</summary>
    [Fact]
    public void EveryScreenFollowsALanguageAppliedLive()
    {
        var left = LanguageTour.LeftBehind(Entry.All, () => new Driver()).ToList();
        Assert.True(left.Count == 0, "Left behind:\n" + string.Join("\n", left));
    }
}
