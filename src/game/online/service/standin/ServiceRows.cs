using SQLite;

namespace Quintar.Game.Online.Service.Standin;

sealed class ServiceUser
{
    [PrimaryKey, AutoIncrement]
    public int id { get; set; }

    [Indexed(Unique = true)]
    public string fbToken { get; set; } = "";
    public string name { get; set; } = "";
    public string sessionKey { get; set; } = "";
    public bool stale { get; set; }

    /// <summary>What a leaderboard shows for the user's picture: made here, and no way in to the account.</summary>
    public string pictureId { get; set; } = "";
}

/// <summary>A signed request that a party has sent: each is taken once, while its reference time is fresh.</summary>
sealed class ServiceReference
{
    [PrimaryKey]
    public string id { get; set; } = "";

    /// <summary>The reference time, in ticks of UTC.</summary>
    [Indexed]
    public long at { get; set; }

    public static string IdOf(string party, string reference, string mac) => $"{party}/{reference}/{mac}";
}

/// <summary>One saved key of one user.</summary>
sealed class ServiceKey
{
    [PrimaryKey]
    public string id { get; set; } = "";
    public string data { get; set; } = "";

    public static string IdOf(string userId, string name) => $"{userId}/{name}";
}

/// <summary>A user's best on one board.</summary>
sealed class ServiceScore
{
    [PrimaryKey]
    public string id { get; set; } = "";
    public string userId { get; set; } = "";
    public int type { get; set; }
    public long point { get; set; }
    public string date { get; set; } = "";
}
