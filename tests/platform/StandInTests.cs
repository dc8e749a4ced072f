using Quintar.Platform.Backend;
using Quintar.Platform.Remote;
using Quintar.Platform.Reporting;

namespace Quintar.Tests.Platform;

public sealed class StandInTests : ServiceTest
{
    [Fact]
    public void AnAnswerWaitsForALaterFrameEvenWhileTheGameIsPaused()
    {
        Time.Scale = 0;
        ServiceCall? second = null;
        Services.RemoteSettings.Fetch().Then(_ => second = Services.RemoteSettings.Fetch());
        Game.Step();
        Assert.False(second!.IsDone);
        Game.Step();
        Assert.True(second.Succeeded);
    }

    [Fact]
    public void RemoteSettingsInTheSaveFolderWinAndNeedTheNetwork()
    {
        File.WriteAllText(
            SaveFolder.PathOf(LocalRemoteSettings.FileName),
            """{ "SpeedX2": false, "replayValue": 1.5, "odd": "NaN" }"""
        );
        var remote = Services.RemoteSettings;
        int fetches = 0;
        remote.Fetched += () => fetches++;
        Play("offline");
        Assert.Equal(ServiceError.Offline, Finished(remote.Fetch()).Error);

        Play("online");
        Finished(remote.Fetch());
        Assert.Equal(1, fetches);
        Assert.Equal(
            (true, 0, 1.5f),
            (remote.GetBool("SaleOff"), remote.GetInt("SpeedX2", 1), remote.GetFloat("replayValue"))
        );
        Assert.Equal((7, 7f, 7), (remote.GetInt("odd", 7), remote.GetFloat("odd", 7), remote.GetInt("absent", 7)));
    }

    [Fact]
    public void APushMessageComesAtEveryLaunchUntilAcknowledgedAndAtOnceWhileListening()
    {
        Play("push Gem=50 Coins=100");
        List<PushMessage> arrived = [];
        for (int launch = 0; launch < 3; launch++)
        {
            Game.Prepare();
            Services.Push.MessageReceived += arrived.Add;
            Services.Push.Listen();
            Game.Step();
            if (launch == 1)
                Assert.True(Finished(Services.Push.Acknowledge(arrived[0].Id)).Succeeded);
        }

        Assert.Equal(2, arrived.Count);
        Assert.Equal("50", Assert.Single(arrived.DistinctBy(message => message.Id)).Data!["Gem"]);

        Play("push Gem=7");
        Game.Step();
        Assert.Equal("7", arrived[^1].Data!["Gem"]);
        Assert.NotEqual(arrived[0].Id, arrived[^1].Id);
    }

    [Fact]
    public void TheJournalKeepsEventsAndNoSecrets()
    {
        Services.Analytics.Log("gift", ("day", 3), ("value", 0.99));
        Services.Attribution.Start("secret", "app", "secret");
        Services.Attribution.TrackUninstall("secret");
        Assert.Equal("0.99", Journal.Read().Single(entry => entry.Name == "gift").Values["value"]);
        Assert.DoesNotContain("secret", File.ReadAllText(SaveFolder.PathOf(Journal.FileName)));
    }

    [Fact]
    public void SettingsOutliveAWipeAndADamagedFileIsSetAside()
    {
        string device = Services.DeviceId;
        Prefs.DeleteAll();
        Game.Prepare();
        Assert.Equal(device, Services.DeviceId);

        File.WriteAllText(SaveFolder.PathOf(Settings.FileName), "{ broken");
        Game.Prepare();
        Assert.NotEqual(device, Services.DeviceId);
        Assert.Equal("{ broken", File.ReadAllText(SaveFolder.PathOf($"{Settings.FileName}.damaged")));
    }
}
