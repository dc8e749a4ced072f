using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Kills;

/// <summary>
/// ./dev saving --data DIR: starts the game on the folder and saves round after round until it is killed, saying when
/// each round begins and when it has landed.
/// </summary>
static class SavingVerb
{
    public static Outcome Run(CommandLine line)
    {
        string folder = line.Text("--data") ?? throw new DriveException("Say which save folder, with --data.");
        int seed = line.Number("--seed", Driver.DefaultSeed);
        var chance = new Random(seed);
        using var game = new Driver(folder, seed);
        StartUp.Launch(game);
        for (int round = SaveRound.Held() + 1; ; round++)
        {
            Console.WriteLine($"{RoundsSaid.Saving}{round}");
            SaveRound.Write(round);
            game.Step();
            Console.WriteLine($"{RoundsSaid.Saved}{round}");
            game.Step(chance.Next(3));
        }
    }
}
