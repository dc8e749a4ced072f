using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Kills;

/// <summary>
/// The rounds that the save may hold after a kill, from what the tester knows: what it last found in the save, then
/// what the game has said since. The game says "saving N" before it writes round N and "saved N" once the round has
/// landed, so each store holds exactly one round, or one of two while a round is on its way. The database, its files
/// and the prefs land as one change; the settings belong to the platform's stand-ins and are written as the round
/// begins, so a kill may leave them a round ahead of the change.
/// </summary>
public readonly record struct RoundsSaid(Rounds Change, Rounds Settings, string LastSaid = "")
{
    public const string Saving = "saving ";
    public const string Saved = "saved ";

    /// <summary>The rounds found in the save; the next run of the game takes up from the change's.</summary>
    public static RoundsSaid Found(int change, int settings) => new(Rounds.Only(change), Rounds.Only(settings));

    /// <summary>What the line of the game adds, or the same bounds for a line that says nothing of the rounds.</summary>
    /// <exception cref="DriveException">The game takes up a round other than the next, or says it saved another.</exception>
    public RoundsSaid Heard(string line)
    {
        if (line.StartsWith(Saving))
        {
            int round = Expect(Number(line, Saving), Change.Most + 1, line);
            return new(new(Change.Most, round), new(Settings.Least, round), line);
        }

        if (line.StartsWith(Saved))
        {
            int round = Expect(Number(line, Saved), Change.Most, line);
            return new(Rounds.Only(round), Rounds.Only(round), line);
        }

        return this;
    }

    public override string ToString() =>
        $"{Change}, the settings {Settings}"
        + (LastSaid.Length > 0 ? $" (it said \"{LastSaid}\" last)" : " (it said nothing)");

    static int Number(string line, string word) => int.Parse(line[word.Length..]);

    static int Expect(int round, int expected, string line) =>
        round == expected
            ? round
            : throw new DriveException($"The game said \"{line}\" where round {expected} was next.");
}

/// <summary>The rounds that a store may hold, from the least to the most.</summary>
public readonly record struct Rounds(int Least, int Most)
{
    public static Rounds Only(int round) => new(round, round);

    public bool Allows(int round) => round >= Least && round <= Most;

    public override string ToString() => Least == Most ? $"round {Least}" : $"round {Least} or {Most}";
}
