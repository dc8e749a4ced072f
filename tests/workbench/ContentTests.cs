/*
 * Runs the content check on the shipped data, joining problems so that a failure prints them.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Checks;

namespace Quintar.Tests.Workbench;

public sealed class ContentTests : GameTest
{
    [Fact]
    public void TheShippedContentHasNoProblems() => Assert.Equal("", string.Join('\n', CheckVerb.Problems()));
}
