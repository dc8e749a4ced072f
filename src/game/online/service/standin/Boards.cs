namespace Quintar.Game.Online.Service.Standin;

/// <summary>The service's leaderboards, and the scores on each that a game can reach.</summary>
static class Boards
{
    const int Star = 1;
    const int Level = 2;
    const int CombatPower = 3;
    const int MostStarsOfAStage = 3;

    /// <summary>The kinds as the game numbers them.</summary>
    public static readonly int[] Kinds = [Star, Level, CombatPower];

    static int Levels => GameConstant.zoneName.Length * LevelModel.StagesInZone;

    public static bool Holds(int kind, long score) =>
        score >= 0
        && kind switch
        {
            Star => score <= Levels * MostStarsOfAStage,
            Level => score <= Levels,
            _ => score <= MostCombatPower,
        };

    /// <summary>
    /// A ceiling well above any line-up's: the strongest hero and four allies at their last evolution and level make
    /// some 44 million before their items and research, and those multiply it by far less than this leaves room for.
    /// </summary>
    const long MostCombatPower = 10_000_000_000;
}
