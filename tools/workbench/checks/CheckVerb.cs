/*
 * Prepares a game, runs every discovered content check on it, prints each distinct problem and
 * succeeds only when there are none.
 */
namespace Quintar.Workbench.Checks;

public static class CheckVerb
{
    public static Outcome Run(CommandLine line)
    {
        using var game = line.NewDriver();
        game.Prepare();
        var problems = Problems();
        problems.ForEach(Console.WriteLine);
        return new Outcome(problems.Count == 0, new { problems = problems.Count });
    }

    public static List<string> Problems() => [.. Discovery.All<IContentCheck>().SelectMany(ProblemsOf).Distinct()];

    static List<string> ProblemsOf(IContentCheck check)
    {
        var problems = new List<string>();
        try
        {
            // Adding one at a time keeps what a lazy check yielded before it threw; spreading into
            // a list would lose it.
            foreach (string problem in check.Problems())
                problems.Add(problem);
        }
        catch (Exception exception)
        {
            problems.Add($"{check.GetType().Name} could not finish: {exception.Message}");
        }

        return problems;
    }
}
