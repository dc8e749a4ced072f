using Quintar.Workbench.Serving;

namespace Quintar.Tests.Workbench;

/// <summary>
/// ./dev serve in a process of its own under a small form of ./dev siege: players at once, a chunked body far beyond
/// the limit, and connections that say nothing, more than the service keeps, with one more request among them.
/// </summary>
public sealed class ServiceSiegeTests
{
    [Fact]
    public void TheServiceAnswersEveryoneRefusesAHugeBodyAnswersAmongIdleConnectionsAndStaysWithinItsMemory()
    {
        var plan = new SiegePlan(
            Clients: 10,
            Requests: 100,
            Idle: 2 * ServiceLimits.MostConnections,
            LargeBodies: 1,
            ServiceLimits.MostMegabytes
        );
        var figures = Siege.Lay(plan);
        Assert.True(figures.Holds(plan), $"The siege broke through: {figures}");
    }
}
