using System.Globalization;
using System.Security.Cryptography;
using System.Text;
using Key = Quintar.Game.Online.Service.Key;

namespace Quintar.Game.Online.Service;

/// <summary>The five signed requests of the web service, as fields in the order in which they go on the wire.</summary>
public static class Request
{
    /// <summary>Year, then day, then month: the order the service reads.</summary>
    public const string ReferenceFormat = "yyyyddMMHHmmss";

    public static readonly string AppVersion = typeof(Request).Assembly.GetName().Version?.ToString(3) ?? "1.0.0";

    static string MAC_Key => OnlineSettings.MacKey;

    public static string GenReference() => Clock.Now.ToString(ReferenceFormat, CultureInfo.InvariantCulture);

    /// <summary>40 upper-case hexadecimal digits.</summary>
    public static string GenMacSignature(string macData) =>
        Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(macData)));

    public static OrderedDictionary<string, string> Login(string fbToken, string deviceName, int deviceType)
    {
        string reference = GenReference();
        return new()
        {
            [Key.FB_TOKEN] = fbToken,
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
            [Key.MAC] = GenMacSignature(MAC_Key + keyName + reference),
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
            [Key.MAC] = GenMacSignature(MAC_Key + keyName + keyData + uid + reference),
        };
    }

    public static OrderedDictionary<string, string> GetTopUser(string? uid, string? session, int type)
    {
        string reference = GenReference();
        return new()
        {
            [Key.USER_ID] = string.IsNullOrEmpty(uid) ? "-1" : uid,
            [Key.DEVICE_TYPE] = Decimal(SaveGameConfig.deviceType),
            [Key.KEY_TYPE] = Decimal(type),
            [Key.SESSION_KEY] = reference,
            [Key.MAC] = GenMacSignature(MAC_Key + Decimal(type) + reference),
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
            [Key.MAC] = GenMacSignature(MAC_Key + Decimal(type) + Decimal(point) + uid + reference),
        };
    }

    static string Decimal(long number) => number.ToString(CultureInfo.InvariantCulture);
}
