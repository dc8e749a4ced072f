/*
 * Lists the states of a progress report; LocalProgressAnalytics turns their names into event
 * names.
 */
namespace Quintar.Platform.Reporting;

public enum ProgressStatus
{
    Start,
    Complete,
    Fail,
}
