/*
 * Plays a drive script, read from a file or the standard input, on a new Driver and turns the run
 * into an Outcome: the step count and slowest frames on success, or the steps played and one error
 * when a DriveException ends it.
 */
namespace Quintar.Workbench.Driving;

static class DriveVerb
{
    public static Outcome Run(CommandLine line)
    {
        string file = line.Word(0, "script (- is the standard input)");
        string script = file == "-" ? Console.In.ReadToEnd() : File.ReadAllText(file);
        try
        {
            using var game = line.NewDriver();
            int steps = Script.Play(game, script);
            return new Outcome(
                true,
                new
                {
                    steps,
                    errors = 0,
                    slowest_frame_ms = game.Frames.SlowestMilliseconds,
                    slowest_frames = game.Frames.Slowest,
                    slowest_change_ms = game.Frames.SlowestChangingMilliseconds,
                    slowest_changes = game.Frames.SlowestChanging,
                }
            );
        }
        catch (DriveException failure)
        {
            // The driver is already disposed here, and a fault that surfaces while it closes is
            // caught too.
            Console.Error.WriteLine(failure.Message);
            return new Outcome(false, new { steps = failure.StepsPlayed, errors = 1 });
        }
    }
}
