namespace Quintar.Game.Online.Leaderboards;

/// <summary>One entry of a leaderboard.</summary>
public sealed class TopUserModel
{
    public long rank;
    public long point;
    public string userName = "";

    /// <summary>The entry's social id, for its picture.</summary>
    public string fbToken = "";
    public string date = "";
    public string location = "";
}
