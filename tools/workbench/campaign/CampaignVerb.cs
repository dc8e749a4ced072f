using System.Diagnostics;
using System.Globalization;
using Quintar.Game.Progression.Castle;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Campaign;

/// <summary>./dev campaign: the bot plays from a new save and prints a row for each level and the pacing's figures.</summary>
static class CampaignVerb
{
    const int WholeCampaign = 100;

    /// <summary>A player who grows its squad has raised a hero by the time it has won this many levels.</summary>
    const int LevelsBeforeGrowth = 6;

    /// <summary>An expert has raised its castle by the time it has won a zone past the level that opens it.</summary>
    static readonly int LevelsBeforeCastle =
        LevelModel.NumberOf(CastleGate.Zone, CastleGate.Stage) + LevelModel.StagesInZone;

    // Options: --through LEVEL (or --levels N), --no-upgrades, --newcomer (no aiming; the lessons, what glows, and
    // spending on the first hero and gun), --badge-blind (a newcomer who leaves every badge alone), --curve FILE,
    // --trace (every press, to the error stream), and the workbench's own --seed N.

    public static Outcome Run(CommandLine line)
    {
        int through = line.Number("--through", line.Number("--levels", WholeCampaign));
        bool upgrading = !line.Has("--no-upgrades");
        string curve = line.Text("--curve")
            ?? Assets.PathOf($"../artifacts/campaign/curve-seed{line.Number("--seed", Driver.DefaultSeed)}.png");
        using var game = line.NewDriver();
        bool newcomer = line.Has("--newcomer") || line.Has("--badge-blind");
        var bot = new CampaignBot(game, upgrading, line.Has("--trace"), newcomer, line.Has("--badge-blind"));
        int errors = 0;
        try
        {
            bot.Play(through);
        }
        catch (DriveException failure)
        {
            Console.Error.WriteLine(failure.Message);
            errors = 1;
        }

        var journal = bot.Journal;
        PrintRows(journal);
        CurveChart.Draw(journal, curve, Title(line));
        Console.Error.WriteLine($"The curve: {curve}");
        bool stayedSmall = upgrading && journal.Cleared >= LevelsBeforeGrowth && !journal.SquadRose;
        if (stayedSmall)
            Console.Error.WriteLine($"The squad never rose above level 1 in {journal.Cleared} levels won.");
        int castleLevel = CampaignProgress.CastleLevel;
        bool castleStayed = upgrading && !newcomer && journal.Cleared >= LevelsBeforeCastle && castleLevel == 1;
        if (castleStayed)
            Console.Error.WriteLine($"The castle never rose above level 1 in {journal.Cleared} levels won.");
        // Without upgrades the bot is meant to be stopped; with them, falling short or never growing is a failure.
        return new Outcome(
            errors == 0 && (!upgrading || journal.Cleared >= through) && !stayedSmall && !castleStayed,
            new
            {
                cleared = journal.Cleared,
                battles = journal.Battles.Count,
                most_tries = journal.MostTries,
                median_seconds = MathF.Round(journal.MedianSeconds, 1),
                first_retry = journal.FirstRetry,
                retried = journal.Retried,
                stars = journal.StarCounts,
                castle_left_by_zone = journal.CastleLeftByZone,
                stopped_at = journal.StoppedAt,
                days_moved = journal.DaysMoved,
                first_boss_won = bot.FirstBossWon,
                castle_level = castleLevel,
                heap_mb_by_zone = journal.HeapMbByZone,
                peak_working_set_mb = Process.GetCurrentProcess().PeakWorkingSet64 >> 20,
                errors,
            }
        );
    }

    /// <summary>Who played, on which seed: the chart's title.</summary>
    static string Title(CommandLine line)
    {
        string player =
            line.Has("--badge-blind") ? "a badge-blind newcomer"
            : line.Has("--newcomer") ? "a newcomer"
            : line.Has("--no-upgrades") ? "a player who grows nothing"
            : "an expert";
        return $"The campaign as {player} plays it, seed {line.Number("--seed", Driver.DefaultSeed)}";
    }

    static void PrintRows(CampaignJournal journal)
    {
        Console.WriteLine("level  tries  seconds  stars  squad  castle%     power     demand");
        foreach (var row in journal.Rows())
            Console.WriteLine(
                string.Create(
                    CultureInfo.InvariantCulture,
                    $"{row.Level, 5}  {row.Tries, 5}  {row.Seconds, 7:F0}  {row.Stars, 5}  {row.SquadLevel, 5:F1}  {row.CastleLeft, 7:F0}  {row.Power, 8:F0}  {row.Demand, 9:F0}"
                )
            );
    }
}
