namespace Quintar.Game.Online.Leaderboards;

/// <summary>One entry of a leaderboard.</summary>
public sealed class TopUserModel
{
    public long rank;
    public long point;
    public string userName = "";

    /// <summary>The id of the entry's picture, which the service makes: never the identity that its player logs in with.</summary>
    public string fbToken = "";
    public string date = "";
    public string location = "";
}
