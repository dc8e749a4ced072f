namespace Quintar.Platform.Reporting;

/// <summary>The game-analytics service, which follows players through the levels.</summary>
public interface IProgressAnalytics
{
    void Start();

    /// <summary>For example: Complete, "level13", "day4".</summary>
    void Report(ProgressStatus status, string first, string second);
}
