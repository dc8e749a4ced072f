namespace Quintar.Game.Online.Service;

/// <summary>The field names of the web service's requests and replies.</summary>
public static class Key
{
    public const string SESSION_KEY = "sessionKey";
    public const string USER_ID = "userId";
    public const string STATUS = "status";
    public const string USER_NEW = "userNew";
    public const string FB_TOKEN = "fbToken";
    public const string DEVICE_NAME = "deviceName";
    public const string DEVICE_TYPE = "deviceType";
    public const string USER_NAME = "userName";
    public const string MAC = "mac";
    public const string KEY_NAME = "keyName";
    public const string KEY_DATA = "keyData";
    public const string KEY_TYPE = "type";
    public const string KEY_LIST = "list";
    public const string KEY_RANK = "rank";
    public const string KEY_POINT = "point";
    public const string KEY_DATE = "date";
    public const string KEY_COUNTRY = "country";
    public const string KEY_PUSH_TOKEN = "pushToken";
    public const string KEY_YOUR_RANK = "yourRank";
    public const string VERSION = "version";

    /// <summary>What the social network handed the login's sign-in: the service checks it with the network.</summary>
    public const string KEY_ACCESS_TOKEN = "accessToken";

    /// <summary>The picture of a leaderboard entry.</summary>
    public const string KEY_PICTURE_ID = "pictureId";
}
