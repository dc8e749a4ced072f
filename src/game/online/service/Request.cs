using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Key = Quintar.Game.Online.Service.Key;

namespace Quintar.Game.Online.Service;

/// <summary>
/// The five signed requests of the web service, as fields in the order in which they go on the wire. After the login,
/// each request is signed with the session that the login handed out: the session itself never goes on the wire.
/// </summary>
public static class Request
{
    /// <summary>Year, then day, then month: the order the service reads.</summary>
    public const string ReferenceFormat = "yyyyddMMHHmmss";

    public static readonly string AppVersion = typeof(Request).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    /// <summary>How far references may run ahead of the clock before a clock set back takes them back with it.</summary>
    static readonly TimeSpan MostAhead = TimeSpan.FromMinutes(1);

    static string MAC_Key => OnlineSettings.MacKey;

    /// <summary>
    /// The reference time in UTC, so that the service can tell a fresh request from an old one. The service takes each
    /// reference once, so one that the clock would repeat is moved on to the next second.
    /// </summary>
    public static string GenReference()
    {
        var last = Shared<LastReference>.GetOrCreate(() => new());
        var now = Clock.UtcNow;
        now = now.AddTicks(-(now.Ticks % TimeSpan.TicksPerSecond));
        last.At = now > last.At || last.At - now > MostAhead ? now : last.At.AddSeconds(1);
        return last.At.ToString(ReferenceFormat, CultureInfo.InvariantCulture);
    }

    /// <summary>40 upper-case hexadecimal digits.</summary>
    public static string GenMacSignature(string macData) =>
        Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(macData)));

    /// <param name="accessToken">The sign-in's token from the social network, without which nobody is let in.</param>
    public static OrderedDictionary<string, string> Login(
        string fbToken,
        string accessToken,
        string deviceName,
        int deviceType
    )
    {
        string reference = GenReference();
        return new()
        {
            [Key.FB_TOKEN] = fbToken,
            [Key.KEY_ACCESS_TOKEN] = accessToken,
            [Key.DEVICE_NAME] = deviceName,
            [Key.DEVICE_TYPE] = Decimal(deviceType),
            [Key.KEY_PUSH_TOKEN] = Prefs.GetString("PushToken"),
            [Key.SESSION_KEY] = reference,
            [Key.VERSION] = AppVersion,
            [Key.MAC] = GenMacSignature(MAC_Key + fbToken + reference),
        };
    }

    public static OrderedDictionary<string, string> GetConfig(string uid, string keyName, string? session)
    {
        string reference = GenReference();
        return new()
        {
            [Key.USER_ID] = uid,
            [Key.KEY_NAME] = keyName,
            [Key.SESSION_KEY] = reference,
            [Key.MAC] = Signed(session, keyName + reference),
        };
    }

    public static OrderedDictionary<string, string> SetConfig(
        string uid,
        string keyName,
        string keyData,
        string? session
    )
    {
        string reference = GenReference();
        return new()
        {
            [Key.USER_ID] = uid,
            [Key.KEY_NAME] = keyName,
            [Key.KEY_DATA] = keyData,
            [Key.SESSION_KEY] = reference,
            [Key.MAC] = Signed(session, keyName + keyData + uid + reference),
        };
    }

    /// <summary>Asked as nobody, it needs no session; asked as a user, it needs that user's.</summary>
    public static OrderedDictionary<string, string> GetTopUser(string? uid, string? session, int type)
    {
        string reference = GenReference();
        bool asNobody = string.IsNullOrEmpty(uid);
        return new()
        {
            [Key.USER_ID] = asNobody ? Nobody : uid!,
            [Key.DEVICE_TYPE] = Decimal(SaveGameConfig.deviceType),
            [Key.KEY_TYPE] = Decimal(type),
            [Key.SESSION_KEY] = reference,
            [Key.MAC] = Signed(asNobody ? "" : session, Decimal(type) + reference),
        };
    }

    public static OrderedDictionary<string, string> SendTopUser(string uid, string? session, int type, long point)
    {
        string reference = GenReference();
        return new()
        {
            [Key.USER_ID] = uid,
            [Key.SESSION_KEY] = reference,
            [Key.KEY_TYPE] = Decimal(type),
            [Key.KEY_POINT] = Decimal(point),
            [Key.MAC] = Signed(session, Decimal(type) + Decimal(point) + uid + reference),
        };
    }

    /// <summary>The user id of a leaderboard request from somebody not logged in.</summary>
    public const string Nobody = "-1";

    /// <summary>The key first, then the session, then the signed fields with the reference time last.</summary>
    static string Signed(string? session, string fields) => GenMacSignature(MAC_Key + (session ?? "") + fields);

    static string Decimal(long number) => number.ToString(CultureInfo.InvariantCulture);

    sealed class LastReference
    {
        public DateTime At = DateTime.MinValue;
    }
}
