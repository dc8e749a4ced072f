/*
 * Checks the local services that stand in for remote settings, push messages, analytics,
 * attribution and device settings. Most of it turns on the save folder: tests write or damage a
 * file there, or read back what a service left. Game.Prepare begins another launch on the same
 * save, which shows what is kept. Drive scripts such as "offline" or "push" play the part of the
 * outside world.
 */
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
        // The second fetch starts inside the answer to the first. It must not finish in that same
        // frame, so frames are stepped one by one here and not run until done.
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
        // Two fetches were made, but the offline one failed and raised no event.
        Assert.Equal(1, fetches);
        // SaleOff is not in the file, so its true comes from elsewhere. SpeedX2 is there as false
        // and reads as 0, not as the fallback 1.
        Assert.Equal(
            (true, 0, 1.5f),
            (remote.GetBool("SaleOff"), remote.GetInt("SpeedX2", 1), remote.GetFloat("replayValue"))
        );
        // "NaN" gives the fallback 7 both as a whole number and as a fraction, just as a missing
        // key does.
        Assert.Equal((7, 7f, 7), (remote.GetInt("odd", 7), remote.GetFloat("odd", 7), remote.GetInt("absent", 7)));
    }

    [Fact]
    public void APushMessageComesAtEveryLaunchUntilAcknowledgedAndAtOnceWhileListening()
    {
        Play("push Gem=50 Coins=100");
        List<PushMessage> arrived = [];
        // The message comes at launches 0 and 1, is acknowledged at 1, and stays away at 2, hence
        // two arrivals with one id. Handlers of an earlier launch must be gone by the next, or
        // launch 1 would count twice.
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

        // The game is listening by now, so one frame is enough, with no new launch.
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
        // Values are kept as text, with a point as the decimal mark.
        Assert.Equal("0.99", Journal.Read().Single(entry => entry.Name == "gift").Values["value"]);
        Assert.DoesNotContain("secret", File.ReadAllText(SaveFolder.PathOf(Journal.FileName)));
    }

    /// <summary>The log, the journal of events and the lock are the player's alone, like the rest, made so or taken back.</summary>
    [Fact, System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void TheLogTheJournalAndTheLockAreThePlayersAlone()
    {
        // Owner may read and write, group and others may read: the three groups of bits in that
        // order.
        const UnixFileMode open = (UnixFileMode)0b110_100_100;
        string[] files = [Log.FileName, Journal.FileName, ".lock"];
        // The first round makes the files, so that there is something to open up while the game is
        // closed. The second round must then narrow their modes again.
        Services.Analytics.Log("first");
        Log.Warn("first");
        FilesAside.Settle();
        Game.Close();
        foreach (string file in files)
            File.SetUnixFileMode(SaveFolder.PathOf(file), open);

        Game.Prepare();
        Services.Analytics.Log("second");
        Log.Warn("second");
        FilesAside.Settle();
        Assert.All(files, file => Assert.Equal(OwnerOnly.ForFiles, File.GetUnixFileMode(SaveFolder.PathOf(file))));
    }

    /// <summary>A file cut short, or one that holds something other than settings, costs at most its last change.</summary>
    [Theory]
    [InlineData("{ broken")]
    [InlineData("{\"coins\": \"48500\"}")]
    [InlineData("{\"device.id\": {\"listHeroCardModel\": []}}")]
    public void SettingsOutliveAWipeAndADamagedFileFallsBackToItsLastGoodCopy(string damage)
    {
        string device = Services.DeviceId;
        Services.Settings.Set("social.installLink", "a link");
        // Wiping the preferences must leave the device id, so it has to be kept apart from them.
        Prefs.DeleteAll();
        Game.Prepare();
        Assert.Equal(device, Services.DeviceId);

        File.WriteAllText(SaveFolder.PathOf(Settings.FileName), damage);
        Game.Prepare();
        Assert.Equal(device, Services.DeviceId);
        // The damaged text is set aside unchanged, and the player gets a notice that the older
        // copy was used.
        Assert.Equal(damage, File.ReadAllText(SaveFolder.PathOf($"{Settings.FileName}.damaged")));
        Assert.Contains("last good copy", SaveFolder.TakeNotice()?.Text);
    }
}
