using Quintar.Game.Online.Service;
using Quintar.Tests.Support;
using Key = Quintar.Game.Online.Service.Key;

namespace Quintar.Tests.Game.Online;

/// <summary>
/// The digests below were worked out apart from the game, with sha1sum over the same texts: the key, then the session
/// "session" (none for the login, nor for a board asked as nobody), then the signed fields and the reference time.
/// </summary>
public sealed class RequestTests : GameTest
{
    const string MacKey = "K3yK3yK3yK3yK3yK3yK3yK3yK3yK3y";

    /// <summary>The test's clock starts on 10 March 2027 at 10:00: year, day, month, then the time.</summary>
    const string Reference = "20271003100000";

    public RequestTests() => Services.Settings.Set(OnlineSettings.MacKeySetting, MacKey);

    public static TheoryData<string, string[], string> Requests =>
        new()
        {
            {
                "login",
                ["fbToken", "accessToken", "deviceName", "deviceType", "pushToken", "sessionKey", "version", "mac"],
                "E89EB67C355DB4047B53CECDFFBD115F76D400E3"
            },
            { "get", ["userId", "keyName", "sessionKey", "mac"], "0E43683152B7EDB92E5AA34A23968F3750D2DAC6" },
            {
                "upload",
                ["userId", "keyName", "keyData", "sessionKey", "mac"],
                "740C15E6D0F468963A1362B0EE5F70901CB4ADDD"
            },
            {
                "board",
                ["userId", "deviceType", "type", "sessionKey", "mac"],
                "E900A83BEA9DA4911AB903CE18417D663B993D24"
            },
            { "score", ["userId", "sessionKey", "type", "point", "mac"], "9C2C7B5E241FDE287945C26A908F5D6E869F48B0" },
        };

    [Theory]
    [MemberData(nameof(Requests))]
    public void EachRequestSignsItsFieldsAsTheServiceDoesAndKeepsTheirOrder(string request, string[] order, string mac)
    {
        var fields = request switch
        {
            "login" => Request.Login("1234", "the-sign-ins-token", "Ann", SaveGameConfig.deviceType),
            "get" => Request.GetConfig("77", "ZoneDBModel", "session"),
            "upload" => Request.SetConfig("77", "ZoneDBModel", "payload", "session"),
            "board" => Request.GetTopUser("", "session", 2),
            _ => Request.SendTopUser("77", "session", 2, 1500),
        };

        Assert.Equal(order, fields.Keys);
        Assert.Equal((Reference, mac), (fields[Key.SESSION_KEY], fields[Key.MAC]));
    }

    [Fact]
    public void ABoardRequestWithoutAUserAsksAsNobody()
    {
        var fields = Request.GetTopUser(null, null, 3);
        Assert.Equal(("-1", "1", "3"), (fields[Key.USER_ID], fields[Key.DEVICE_TYPE], fields[Key.KEY_TYPE]));
    }

    [Fact]
    public void RequestsInOneSecondTakeTheSecondsAfterItSoThatNoneRepeats()
    {
        string[] references = [.. Enumerable.Range(0, 3).Select(_ => Request.GenReference())];
        Assert.Equal([Reference, "20271003100001", "20271003100002"], references);
    }
}
