using Quintar.Platform.Reporting;

namespace Quintar.Game.Online.Rating;

/// <summary>Tells the game-analytics service when a campaign level starts, is won or is lost.</summary>
public static class TrackingHelper
{
    public static void NewStageStart(int level) => Report(ProgressStatus.Start, level, "StartCampaignLevel Ex");

    public static void NewStageWin(int level) => Report(ProgressStatus.Complete, level, "WinCampaignLevel Ex");

    public static void NewStageLose(int level) => Report(ProgressStatus.Fail, level, "LoseCampaignLevel Ex");

    /// <summary>For example level13 on the fourth login day: "level13", "day4".</summary>
    static void Report(ProgressStatus status, int level, string failure)
    {
        try
        {
            Services.Progress.Report(status, $"level{level}", $"day{PlayerState.Record.loginDay}");
        }
        catch (Exception exception)
        {
            Log.Warn($"{failure}: {exception.Message}");
        }
    }
}
