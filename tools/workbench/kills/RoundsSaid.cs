using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Kills;

/// <summary>
/// The rounds that the save may hold after a kill, from what the tester knows: the round that it last found whole in
/// the save, then what the game has said since. The game says "saving N" before it writes round N and "saved N" once
/// the round has landed, so the save holds exactly one round, or one of two while a round is on its way.
/// </summary>
public readonly record struct RoundsSaid(int Least, int Most)
{
    public const string Saving = "saving ";
    public const string Saved = "saved ";

    /// <summary>The round found whole in the save, which the next run of the game takes up.</summary>
    public static RoundsSaid Found(int round) => new(round, round);

    /// <summary>What the line of the game adds, or the same bounds for a line that says nothing of the rounds.</summary>
    /// <exception cref="DriveException">The game takes up a round other than the next, or says it saved another.</exception>
    public RoundsSaid Heard(string line)
    {
        if (line.StartsWith(Saving))
            return new(Most, Expect(Round(line, Saving), Most + 1, line));
        if (line.StartsWith(Saved))
            return Found(Expect(Round(line, Saved), Most, line));
        return this;
    }

    public bool Allows(int round) => round >= Least && round <= Most;

    public override string ToString() => Least == Most ? $"round {Least}" : $"round {Least} or {Most}";

    static int Round(string line, string word) => int.Parse(line[word.Length..]);

    static int Expect(int round, int expected, string line) =>
        round == expected
            ? round
            : throw new DriveException($"The game said \"{line}\" where round {expected} was next.");
}
