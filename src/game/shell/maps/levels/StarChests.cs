namespace Quintar.Game.Shell.Maps.Levels;

/// <summary>The three chests of a zone's stars, claimed in order: silver at 15, gold at 20, diamond at all 30.</summary>
public static class StarChests
{
    static readonly int[] starsNeeded = [15, 20, 30];

    public const int Count = 3;

    /// <summary>The chest that may be claimed now, by its place (0 silver, 1 gold, 2 diamond), if any.</summary>
    public static int? Claimable(int claimed, int stars)
    {
        int next = Math.Max(claimed, 0);
        return next < Count && stars >= starsNeeded[next] ? next : null;
    }

    /// <summary>The loot box that a chest opens: silver opens box 2.</summary>
    public static int BoxOf(int claimedAfter) => claimedAfter + 1;
}
