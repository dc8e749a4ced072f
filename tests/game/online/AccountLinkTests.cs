/*
 * Covers linking the game to an online account: which login replies count, the choice between the
 * device's progress and the cloud's, and where secrets may end up. The tests run against a service
 * inside the test host, which can be told to answer garbage or to expire its sessions. Linking
 * comes first in most of them, because uploads need the session it leaves in the login row. Settle
 * then runs the game until the awaited state is reached, as the exchanges take time.
 */
using Quintar.Game.Online.Cloud;
using Quintar.Game.Online.Service;
using Quintar.Platform;
using Quintar.Platform.Reporting;
using Quintar.Platform.SignIn;
using Quintar.Workbench.Driving;
using Key = Quintar.Game.Online.Service.Key;

namespace Quintar.Tests.Game.Online;

public sealed class AccountLinkTests : OnlineTest
{
    [Theory]
    [InlineData("{}")]
    [InlineData("""{ "status": 0, "sessionKey": "s" }""")]
    [InlineData("""{ "status": 3, "userId": "5" }""")]
    [InlineData("not json")]
    public void AReplyThatNamesNoUserOrRefusesLogsNobodyIn(string reply)
    {
        // The replies lack a user in three ways and carry a refusing status in one: a user's id
        // does not help when the status is 3, nor a status of 0 when no id comes with it.
        LoginSeverControler.Instance!.ProgressDataLogin(reply);
        Assert.Equal((0, false), (LoginRow.login, Controller.CanSaveData));
    }

    [Fact]
    public void AnUnreadableKeyLeavesEveryTableAsItWasAndTheChoiceIsOfferedAgain()
    {
        LinkNewAccount();
        var before = Tables.InCloud.ToDictionary(table => table, Payload);
        // Only one table is damaged and the rest stay readable, so the test shows that a download
        // is taken whole or not at all.
        Upload(nameof(ItemsDBModel), "damaged");
        LogIn();
        MainController.GetInstance().ShowPopupProfile();
        Game.Step();
        var confirm = Named("ConfirmAccount");
        Assert.True(confirm.IsActive);

        Game.Tap("GetData");
        Settle(() => !Controller.IsLoading, "the download");
        Game.Step();
        Assert.All(Tables.InCloud, table => Assert.Equal(before[table], Payload(table)));
        Assert.True(SaveGameController.IsChoicePending && confirm.IsActive);
        // The record in memory can still be written to its row. After a completed take the same
        // call answers false, until the record is loaded again.
        Assert.True(Store.ds.Update(PlayerState.Record));
    }

    [Fact]
    public void UntilTheChoiceIsMadeTheProfileAsksAtEachOpeningAndUnlinkingForgetsIt()
    {
        LinkNewAccount();
        LogIn();
        // Closing the card is not a choice, so the second opening has to ask again just as the
        // first did.
        for (int opening = 0; opening < 2; opening++)
        {
            MainController.GetInstance().ShowPopupProfile();
            Game.Step();
            Assert.True(Named("ConfirmAccount").IsActive);
            Play("tap ConfirmAccount/Close\nwait 0.5");
            Named("Profile").Get<PopupController>()!.HidePopup();
        }

        MainController.GetInstance().ShowPopupProfile();
        Play("tap ConfirmAccount/Close\nwait 0.5\ntap Unlink\ntap Confirm/Yes\nwait 0.5");
        Assert.False(SaveGameController.IsChoicePending);
        Assert.Equal((0, ""), (LoginRow.login, LoginRow.userId));
        Assert.False(Named("Unlink").IsActive);
    }

    [Fact]
    public void ATakeEmptiesATableSentEmptyAndKeepsOneTheAccountHasNothingFor()
    {
        var items = Payload(typeof(ItemsDBModel));
        // The second account is logged in by asking the service directly, which gives a user and a
        // session to upload with while the game itself stays logged out.
        var other = ServiceReply.Read(
            Host.Service.Answer(
                SaveGameConfig.URL_LOGIN,
                Request.Login("g2", Google("2", "Bo").Token, "Bo", SaveGameConfig.deviceType)
            )
        )!;
        Upload(
            nameof(MainHeroesDBModel),
            CloudPayload.Encode([])!,
            other.Text(Key.USER_ID),
            other.Text(Key.SESSION_KEY)
        );
        // The device must have heroes beforehand, or finding the table empty at the end would
        // prove nothing.
        Assert.NotEmpty(Store.ds.Rows<MainHeroesDBModel>());

        LoginSeverControler.Instance!.OnLoginGoogleListener(true, Google("2", "Bo"));
        Settle(() => SaveGameController.IsChoicePending, "the login");
        Schedule.GetNewDataAction();
        Settle(() => !SaveGameController.IsChoicePending, "the cloud copy");
        // An empty table that was sent is a real value and clears the device's rows. Nothing was
        // ever sent for the items, so theirs stay.
        Assert.Empty(Store.ds.Rows<MainHeroesDBModel>());
        Assert.Equal(items, Payload(typeof(ItemsDBModel)));
    }

    [Fact]
    public void AnOverwriteThatIsNotTakenLeavesEveryTableMarkedForLater()
    {
        LinkNewAccount();
        // The garbage starts only after linking, which needs readable answers itself.
        Host.Service.AnswersGarbage = true;
        Schedule.OverWriteAction();
        Settle(() => Schedule.listTableDataName.Values.All(marked => marked), "every table's mark");
    }

    [Fact, System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void NoSessionKeyOrTokenReachesTheLogTheAnalyticsOrTheScreenAndTheFilesThatHoldThemAreThePlayersAlone()
    {
        LinkNewAccount();
        string token = LoginSeverControler.Instance!.AccessToken;
        // These are looked for in all the text gathered in seen: the screens as they were shown,
        // then the log and the journal.
        var secrets = new List<string> { LoginRow.sessionKey!, Host.Key, OnlineSettings.CachePassword, token };
        var seen = new List<string>();
        MainController.GetInstance().ShowPopupProfile();
        Game.Wait(1);
        seen.AddRange(Sight.Texts());
        PutStarsOnTheBoard();
        MainController.GetInstance().ShowPopupTopUser();
        Settle(() => Named("TopCell").IsActive, "the board");
        seen.AddRange(Sight.Texts());

        // Expired sessions make the next sync log in again. That brings a second session key,
        // which joins the list so that the renewal is checked as well.
        Host.Service.ExpireSessions();
        ChangeCoins(55);
        SyncSoon();
        Settle(() => LoginRow.sessionKey != secrets[0], "the second login");
        secrets.Add(LoginRow.sessionKey!);
        seen.AddRange(Sight.Texts());

        foreach (string file in new[] { Log.FileName, Journal.FileName }.Select(SaveFolder.PathOf).Where(File.Exists))
            seen.Add(File.ReadAllText(file));
        foreach (string secret in secrets)
            Assert.DoesNotContain(seen, text => text.Contains(secret));

        // The sign-in's token is kept in no file of the save folder.
        Game.Close();
        // Only the token is searched for here, after the game has closed. The session key may be
        // kept on disk, which is why the permissions of the folder and its files are checked next.
        foreach (string file in Directory.EnumerateFiles(SaveFolder.Root, "*", SearchOption.AllDirectories))
            Assert.DoesNotContain(token, File.ReadAllText(file));

        Assert.Equal(OwnerOnly.ForFolders, File.GetUnixFileMode(SaveFolder.Root));
        foreach (string file in new[] { Settings.FileName, PlayerManager.DB_NAME })
            Assert.Equal(OwnerOnly.ForFiles, File.GetUnixFileMode(SaveFolder.PathOf(file)));
    }

    /// <summary>Stores a payload under a key, as another installation would have.</summary>
    void Upload(string key, string payload, string? userId = null, string? session = null)
    {
        // Left out, the user and session are those of the linked account; a test that fills
        // another account passes both.
        var fields = Request.SetConfig(userId ?? UserId, key, payload, session ?? LoginRow.sessionKey);
        // A refused upload fails here at once, rather than later as a puzzling difference between
        // tables.
        Assert.Contains("\"status\":0", Host.Service.Answer(SaveGameConfig.URL_SET_CONFIG, fields));
    }
}
