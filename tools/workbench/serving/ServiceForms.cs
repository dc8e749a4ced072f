using System.Globalization;
using System.Security.Cryptography;
using System.Text;

namespace Quintar.Workbench.Serving;

/// <summary>
/// The service's signed forms made by hand, as a client of somebody's own would make them from the wire alone: none of
/// the game's request code is used, so what is checked is what the wire carries.
/// </summary>
public sealed class ServiceForms(string macKey)
{
    public const string LoginPath = "/GameService/LoginServlet?";
    public const string GetPath = "/GameService/GetConfigServlet?";
    public const string SetPath = "/GameService/SetConfigServlet?";
    public const string ScorePath = "/GameService/UpUserPointServlet?";
    public const string BoardPath = "/GameService/GetTopUserServlet?";
    public const string Nobody = "-1";

    /// <summary>A user id and the session that its login handed out.</summary>
    public sealed record Player(string UserId, string Session);

    public sealed record Form(string Path, List<KeyValuePair<string, string>> Fields)
    {
        public Form With(string name, string value) =>
            this with
            {
                Fields = [.. Fields.Select(field => field.Key == name ? new(name, value) : field)],
            };
    }

    /// <summary>A time as the service reads a reference.</summary>
    public static string Reference(DateTime utc) => utc.ToString("yyyyddMMHHmmss", CultureInfo.InvariantCulture);

    public Form Login(string identity, string token, string name, string reference) =>
        new(
            LoginPath,
            [
                new("fbToken", identity),
                new("accessToken", token),
                new("deviceName", name),
                new("deviceType", "1"),
                new("pushToken", ""),
                new("sessionKey", reference),
                new("version", "1.0.0"),
                new("mac", Mac(macKey + identity + reference)),
            ]
        );

    public Form GetConfig(Player signer, string userId, string key, string reference) =>
        new(
            GetPath,
            [
                new("userId", userId),
                new("keyName", key),
                new("sessionKey", reference),
                new("mac", Mac(macKey + signer.Session + key + reference)),
            ]
        );

    public Form SetConfig(Player signer, string userId, string key, string data, string reference) =>
        new(
            SetPath,
            [
                new("userId", userId),
                new("keyName", key),
                new("keyData", data),
                new("sessionKey", reference),
                new("mac", Mac(macKey + signer.Session + key + data + userId + reference)),
            ]
        );

    public Form SendScore(Player signer, string userId, string type, string point, string reference) =>
        new(
            ScorePath,
            [
                new("userId", userId),
                new("sessionKey", reference),
                new("type", type),
                new("point", point),
                new("mac", Mac(macKey + signer.Session + type + point + userId + reference)),
            ]
        );

    /// <param name="session">Empty for somebody not logged in, who asks as <see cref="Nobody"/>.</param>
    public Form TopUsers(string session, string userId, string type, string reference) =>
        new(
            BoardPath,
            [
                new("userId", userId),
                new("deviceType", "1"),
                new("type", type),
                new("sessionKey", reference),
                new("mac", Mac(macKey + session + type + reference)),
            ]
        );

    static string Mac(string text) => Convert.ToHexString(SHA1.HashData(Encoding.UTF8.GetBytes(text)));
}
