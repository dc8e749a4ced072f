/*
 * Adds the record step, which steps the game frame by frame, reads the mixer's output after each
 * one into a buffer of fixed length, and saves that as a Wave.
 */
namespace Quintar.Workbench.Driving;

sealed class SoundSteps : IDriveSteps
{
    public Dictionary<string, Action<Driver, string>> Steps => new() { ["record"] = Record };

    /// <summary>record FILE SECONDS: lets the game run, and writes what a player would hear meanwhile.</summary>
    static void Record(Driver game, string arguments)
    {
        // Splitting at the last space lets the file name hold spaces: "my take.wav 2.5" records
        // 2.5 seconds.
        int gap = arguments.LastIndexOf(' ');
        if (gap < 0 || float.Parse(arguments[gap..]) is not (> 0 and var seconds))
            throw new DriveException("A recording needs a file and a number of seconds.");

        var samples = new short[Scalar.Round(seconds * Wave.Rate) * Mixer.Channels];
        Mixer.Current.HasListener = true;
        for (int done = 0; done < samples.Length; )
        {
            game.Step();
            // One frame's share of samples, cut short at the end so the last read fits the buffer.
            int count = Math.Min(Wave.Rate / Time.FrameRate * Mixer.Channels, samples.Length - done);
            Mixer.Current.Read(samples.AsSpan(done, count));
            done += count;
        }

        Mixer.Current.HasListener = false;
        new Wave(samples, Mixer.Channels).Save(arguments[..gap].Trim());
    }
}
