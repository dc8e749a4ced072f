/*
 * Picks a verb by the first argument, runs it on the rest and prints its figures as JSON on
 * standard output. Messages go to standard error, which keeps them out of the figures. The exit
 * code is 0 for success, 1 for a failed outcome and 2 when no known verb is given.
 */
using System.Text.Json;
using Quintar.Desktop;
using Quintar.Workbench.Checks;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Showcase;

namespace Quintar.Workbench;

/// <summary>Everything behind ./dev. A verb returns its figures, which are printed as the last line.</summary>
static class Program
{
    static readonly Dictionary<string, Func<CommandLine, Outcome>> verbs = new()
    {
        ["drive"] = DriveVerb.Run,
        ["show"] = ShowVerbs.Show,
        ["shots"] = ShowVerbs.Shots,
        ["check"] = CheckVerb.Run,
        ["serve"] = Serving.ServeVerb.Run,
        ["siege"] = Serving.SiegeVerb.Run,
        ["bench"] = Bench.BenchVerb.Run,
        ["campaign"] = Campaign.CampaignVerb.Run,
        ["monkey"] = Monkey.MonkeyVerb.Run,
        ["kill"] = Kills.KillVerb.Run,
        ["saving"] = Kills.SavingVerb.Run,
    };

    [STAThread]
    static int Main(string[] arguments)
    {
        if (arguments.Length == 0 || !verbs.TryGetValue(arguments[0], out var verb))
        {
            Console.Error.WriteLine(
                $"Usage: dev {string.Join('|', verbs.Keys)} … [--data DIR] [--seed N] [--language NAME] [--dev]"
            );
            return 2;
        }

        var outcome = Run(verb, new CommandLine(arguments[1..]));
        Console.WriteLine(JsonSerializer.Serialize(outcome.Figures));
        return outcome.Succeeded ? 0 : 1;
    }

    /// <summary>
    /// The listed exceptions become a message and a failed outcome, so Main still prints a JSON
    /// line and returns 1. Other types pass through with their stack trace.
    /// </summary>
    static Outcome Run(Func<CommandLine, Outcome> verb, CommandLine line)
    {
        RasterCache.Folder = Assets.PathOf("../artifacts/picture-cache");
        try
        {
            return verb(line);
        }
        catch (Exception exception)
            when (exception is DriveException or SaveFolderException or NoScreenException or IOException)
        {
            Console.Error.WriteLine(exception.Message);
            return new Outcome(false, new { errors = 1 });
        }
        finally
        {
            // Does nothing if the verb never opened a window.
            Display.Close();
        }
    }
}
