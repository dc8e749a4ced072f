namespace Quintar.Workbench.Serving;

/// <summary>
/// ./dev siege [--clients N] [--requests N] [--idle N] [--large N] [--most-mb N]: lays siege to ./dev serve in a
/// process of its own and says whether it held: every answer a success, the large bodies refused, a request answered
/// among the idle connections, and its memory at its most within the bound.
/// </summary>
static class SiegeVerb
{
    public static Outcome Run(CommandLine line)
    {
        var plan = new SiegePlan(
            line.Number("--clients", 50),
            line.Number("--requests", 5000),
            line.Number("--idle", 20_000),
            line.Number("--large", 3),
            line.Number("--most-mb", ServiceLimits.MostMegabytes)
        );
        var figures = Siege.Lay(plan);
        return new Outcome(
            figures.Holds(plan),
            new
            {
                requests = figures.Requests,
                errors = figures.Errors,
                per_second = figures.PerSecond,
                p50_ms = figures.P50Milliseconds,
                p99_ms = figures.P99Milliseconds,
                large_refused = figures.LargeRefused,
                idle_opened = figures.IdleOpened,
                idle_held = figures.IdleHeld,
                idle_answer_seconds = figures.IdleAnswerSeconds,
                peak_mb = figures.PeakMegabytes,
                end_mb = figures.EndMegabytes,
                most_mb = plan.MostMegabytes,
                exited = figures.Exited,
            }
        );
    }
}
