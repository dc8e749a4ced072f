namespace Quintar.Workbench.Driving;

/// <summary>Plays a drive script: one step a line, with # before a comment.</summary>
public static class Script
{
    static readonly Dictionary<string, Action<Driver, string>> steps = Discovery
        .All<IDriveSteps>()
        .SelectMany(set => set.Steps)
        .ToDictionary();

    /// <summary>These say how the game starts. Before any other step, it is launched if it is not running.</summary>
    static readonly string[] openingSteps = ["save", "show", "dev"];

    /// <param name="beforeStep">Hears each step before it is played.</param>
    /// <returns>How many steps it played.</returns>
    public static int Play(Driver game, string script, Action<string>? beforeStep = null)
    {
        int played = 0;
        foreach (var (index, line) in script.Split('\n').Select(line => line.Trim()).Index())
        {
            if (line.Length == 0 || line.StartsWith('#'))
                continue;

            try
            {
                beforeStep?.Invoke(line);
                PlayStep(game, line);
                played++;
            }
            catch (Exception exception) when (exception is DriveException or FormatException)
            {
                throw new DriveException($"Line {index + 1} ({line}): {exception.Message}") { StepsPlayed = played };
            }
        }

        return played;
    }

    static void PlayStep(Driver game, string line)
    {
        string word = line.Split(' ')[0];
        if (!steps.TryGetValue(word, out var step))
            throw new DriveException($"The steps are: {string.Join(", ", steps.Keys)}.");

        if (!Runtime.IsRunning && !openingSteps.Contains(word))
            game.Launch();
        step(game, line[word.Length..].Trim());
    }
}
