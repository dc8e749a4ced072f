using Quintar.Game.Online.Service;
using Quintar.Tests.Support;
using Key = Quintar.Game.Online.Service.Key;

namespace Quintar.Tests.Game.Online;

/// <summary>The digests below were worked out apart from the game, with sha1sum over the same texts.</summary>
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
                ["fbToken", "deviceName", "deviceType", "pushToken", "sessionKey", "version", "mac"],
                "E89EB67C355DB4047B53CECDFFBD115F76D400E3"
            },
            { "get", ["userId", "keyName", "sessionKey", "mac"], "8F611D9D4A357BA7CEEEB4C793AE20F178AC633B" },
            {
                "upload",
                ["userId", "keyName", "keyData", "sessionKey", "mac"],
                "2E5B755169BA17EBE24AB9191348A6A479836180"
            },
            {
                "board",
                ["userId", "deviceType", "type", "sessionKey", "mac"],
                "E900A83BEA9DA4911AB903CE18417D663B993D24"
            },
            { "score", ["userId", "sessionKey", "type", "point", "mac"], "F3F346BFD75D83188B7E5CDEDEEFDEA801582C88" },
        };

    [Theory]
    [MemberData(nameof(Requests))]
    public void EachRequestSignsItsFieldsAsTheServiceDoesAndKeepsTheirOrder(string request, string[] order, string mac)
    {
        var fields = request switch
        {
            "login" => Request.Login("1234", "Ann", SaveGameConfig.deviceType),
            "get" => Request.GetConfig("77", "ZoneDBModel", "session"),
            "upload" => Upload(),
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

    /// <summary>An upload is signed before its key and payload are put in, as the service expects.</summary>
    static OrderedDictionary<string, string> Upload()
    {
        var fields = Request.SetConfig("77", "", "", "session");
        fields[Key.KEY_NAME] = "ZoneDBModel";
        fields[Key.KEY_DATA] = "payload";
        return fields;
    }
}
