/*
 * Checks that a failed upload neither harms the save nor gets forgotten. Each trouble is made
 * after the wallet has changed, the upload is tried and fails, then the service is mended and the
 * same change must go out. The table's mark in the schedule tells whether it still waits to be
 * sent.
 */
using System.Net;
using System.Net.Sockets;
using Quintar.Game.Online.Cloud;
using Quintar.Game.Online.Service;
using Quintar.Workbench.Serving;

namespace Quintar.Tests.Game.Online;

public sealed class ServiceTroubleTests : OnlineTest
{
    /// <summary>
    /// These names are matched by the switch in Make, which has no default: a name without a case
    /// there would run the test with no trouble at all.
    /// </summary>
    public static TheoryData<string> Troubles => ["down", "slow", "cut", "garbage", "stale"];

    [Theory]
    [MemberData(nameof(Troubles))]
    public void ATroubledUploadLeavesTheSaveAloneAndGoesOutOnceTheServiceIsBack(string trouble)
    {
        LinkNewAccount();
        string? before = Stored(typeof(PlayerDataModel));
        ChangeCoins(777);
        Make(trouble);

        SyncSoon();
        Assert.Equal(777, Store.GetSavePlayerDataModel().money);
        Assert.True(Schedule.listTableDataName[nameof(PlayerDataModel)]);
        // With a slow or cut reply the service may have stored the upload before the game gave up
        // on it, so its copy isn't compared.
        if (trouble is not ("slow" or "cut"))
            Assert.Equal(before, Stored(typeof(PlayerDataModel)));

        Mend();
        // Mending doesn't bring expired sessions back, so the upload must wait until the game has
        // a usable session again.
        Settle(() => Controller.CanSaveData, "the session");
        SyncSoon();
        Assert.Equal(Payload(typeof(PlayerDataModel)), Stored(typeof(PlayerDataModel)));
        Assert.False(Schedule.listTableDataName[nameof(PlayerDataModel)]);
    }

    [Fact]
    public void AStaleSessionIsRenewedWithTheStoredIdentityOfAGooglePlayer()
    {
        LinkNewAccount();
        string? session = LoginRow.sessionKey;
        Host.Service.ExpireSessions();
        ChangeCoins(55);

        SyncSoon();
        Settle(() => LoginRow.sessionKey != session, "the second login");
        Assert.True(Controller.CanSaveData);
        Assert.Equal("g" + GoogleId, LoginRow.fbId);
    }

    void Make(string trouble)
    {
        switch (trouble)
        {
            case "down":
                Services.Settings.Set(OnlineSettings.AddressSetting, $"http://127.0.0.1:{UnusedPort()}");
                break;
            case "slow":
                // The game waits 0.3 seconds while the service takes 2, so the request runs out of
                // patience first.
                Services.Settings.Set(OnlineSettings.PatienceSetting, "0.3");
                (Host.Trouble, Host.Slowness) = (HostTrouble.Slow, TimeSpan.FromSeconds(2));
                break;
            case "cut":
                Host.Trouble = HostTrouble.Cut;
                break;
            case "garbage":
                Host.Service.AnswersGarbage = true;
                break;
            case "stale":
                Host.Service.ExpireSessions();
                break;
        }
    }

    void Mend()
    {
        (Host.Trouble, Host.Service.AnswersGarbage) = (HostTrouble.None, false);
        Services.Settings.Set(OnlineSettings.AddressSetting, Host.Address);
        Services.Settings.Set(OnlineSettings.PatienceSetting, "");
    }

    static int UnusedPort()
    {
        // Port 0 asks the system for a free port. Once the probe stops, nothing listens there, so
        // connecting to it fails.
        var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        int port = ((IPEndPoint)probe.LocalEndpoint).Port;
        probe.Stop();
        return port;
    }
}
