using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Kills;

public sealed partial class FrameKills
{
    /// <summary>
    /// Plays the script as <see cref="Check"/> does, then starts every copy from the moment that a push message came,
    /// the title's too, and plays on from it: each must come to <paramref name="expected"/>, so that a kill on any
    /// frame neither loses nor repeats what came from outside the save. The copies before the message are then judged
    /// as by Check; from the message on, the inbox and the save are two stores that it passes through in several
    /// landings (the gift with its id, then the inbox let go, then the id), so playing on is the judge there.
    /// </summary>
    /// <param name="playOn">Plays from a started copy, and says what it came to.</param>
    /// <returns>How many distinct copies were played on.</returns>
    /// <exception cref="DriveException">A copy comes to something else.</exception>
    public static int CheckPlayedOn(
        string script,
        Func<Driver, string> playOn,
        string expected,
        int seed = Driver.DefaultSeed
    )
    {
        using var kills = new FrameKills(seed);
        using (var game = new Driver(seed: seed))
        {
            game.Stepped += () => kills.Keep(game.Folder);
            Script.Play(game, script, word => kills.Act(word, game));
            game.Close();
        }

        if (kills.arrival is not { } arrival)
            throw new DriveException("Nothing came from outside the save: the script sends no push message.");

        var since = kills.copies.Select((copy, index) => (copy, index)).Where(pair => pair.copy.Span >= arrival);
        foreach (var (copy, index) in since.Where(pair => pair.copy is not { Opens: true } || pair.copy.Span > arrival))
        {
            string folder = $"{copy.Folder}-played";
            SaveFolderCopy.Take(copy.Folder, folder);
            using var game = new Driver(folder, seed);
            game.Launch();
            string reached = playOn(game);
            if (reached != expected)
                throw new DriveException(
                    $"A kill after copy {index}, in span {copy.Span}, comes to \"{reached}\" and not \"{expected}\"."
                );
        }

        kills.Judge(until: arrival);
        return since.Count();
    }
}
