namespace Quintar.Game.Online.Service;

/// <summary>Where the web service's requests go. The base address is a setting.</summary>
public static class SaveGameConfig
{
    public const string URL_LOGIN = "/GameService/LoginServlet?";
    public const string URL_GET_CONFIG = "/GameService/GetConfigServlet?";
    public const string URL_SET_CONFIG = "/GameService/SetConfigServlet?";
    public const string URL_POST_SCORE = "/GameService/UpUserPointServlet?";
    public const string URL_GET_TOP_USER = "/GameService/GetTopUserServlet?";

    /// <summary>What every login and leaderboard request says this device is.</summary>
    public const int deviceType = 1;

    public static readonly IReadOnlyList<string> Paths =
    [
        URL_LOGIN,
        URL_GET_CONFIG,
        URL_SET_CONFIG,
        URL_POST_SCORE,
        URL_GET_TOP_USER,
    ];
}
