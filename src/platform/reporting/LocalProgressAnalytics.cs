/*
 * Writes progress reports to the journal, with the status in lower case as the event's name:
 * Complete becomes "complete".
 */
namespace Quintar.Platform.Reporting;

sealed class LocalProgressAnalytics : IProgressAnalytics
{
    const string Service = "progress";

    public void Start() => Journal.Write(Service, "session");

    public void Report(ProgressStatus status, string first, string second) =>
        Journal.Write(Service, status.ToString().ToLowerInvariant(), ("first", first), ("second", second));
}
