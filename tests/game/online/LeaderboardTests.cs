using System.Text.RegularExpressions;
using Quintar.Game.Online.Cloud;
using Quintar.Game.Online.Leaderboards;
using Quintar.Workbench.Driving;

namespace Quintar.Tests.Game.Online;

public sealed class LeaderboardTests : OnlineTest
{
    [Fact]
    public void ABetterLevelGoesUpAndTheBoardShowsOtherPlayersNamesAsPlainText()
    {
        const string tagged = "<color=red>Ann</color>";
        LinkNewAccount();
        string? session = LoginRow.sessionKey;
        LoginSeverControler.Instance!.LoginServerWithID("g" + GoogleId, tagged);
        // A login brings a new session key, so a key that differs from the remembered one shows
        // that this second login, the one carrying the tagged name, has been answered.
        Settle(() => LoginRow.sessionKey != session, "the login under a tagged name");
        var bests = TopUserManager.GetInstance();
        // The same level is reported twice, and the best and the board's first entry must both
        // still read 25.
        bests.CheckTopLevel(5, 3);
        bests.CheckTopLevel(5, 3);
        Settle(() => Host.Service.Best(UserId, 2) != null, "the level on the board");
        Assert.Equal((25, 25L), (bests.topLevel, Board(2)[0].Point));

        PutStarsOnTheBoard();
        MainController.GetInstance().ShowPopupTopUser();
        Game.Step(2);
        Settle(() => Named("TopCell").IsActive, "the board");
        var name = Named("TopCell").Get<TopCellUI>()!.lblUserName!;
        // The tags must survive as literal characters: with IsRich false the label prints the
        // markup instead of colouring the name.
        Assert.Equal((tagged, false), (name.Text, name.IsRich));
    }

    [Fact]
    public void ABoardAskedWithAStaleSessionRenewsItAndTheNextShowingGetsThrough()
    {
        LinkNewAccount();
        string? session = LoginRow.sessionKey;
        Host.Service.ExpireSessions();
        MainController.GetInstance().ShowPopupTopUser();
        Settle(() => LoginRow.sessionKey != session, "the second login");
        // The error text is still up although the new session has arrived. The showing after this
        // one is the one expected to bring rows.
        Assert.Contains(TopUserTypeUI.ErrorText, Sight.Texts());
        Play("tap Alert/CloseAlert\nwait 0.5\ntap Leaderboards/Close\nwait 0.6");

        PutStarsOnTheBoard();
        MainController.GetInstance().ShowPopupTopUser();
        Settle(() => Named("TopCell").IsActive, "the board");
        Assert.DoesNotContain(TopUserTypeUI.ErrorText, Sight.Texts());
    }

    [Fact]
    public void WhileLoggedOutNothingGoesUpAndTheBestsCountAsNothing()
    {
        // A best of 40 is planted in the preferences. While logged out topLevel reads 0, yet the
        // stored 40 must be neither overwritten nor cleared by CheckTopLevel.
        Prefs.SetInt(TopUserManager.LevelKey, 40);
        var bests = TopUserManager.GetInstance();
        bests.CheckTopLevel(6, 5);
        Assert.Equal(0, bests.topLevel);
        Assert.Equal(40, Prefs.GetInt(TopUserManager.LevelKey));
    }

    [Theory]
    [InlineData(1, 4, 5f)]
    [InlineData(2, 1, 20f)]
    [InlineData(10, 10, 95f)]
    public void LaterZonesWeighHalfAStageEachUpToJustAboveNinety(int zone, int stage, float weight) =>
        Assert.Equal(weight, TopUserManager.LevelWeight(new LevelModel { zoneId = zone, id = stage }));

    // The board's colours are written with their values in double quotes.
    const string Red = "<color=\"red\">";
    const string Teal = "<color=\"#00FFD4\">";

    [Fact]
    public void TheRankMessagesCapAWinAt99_99AndJudgeALossByItsPace()
    {
        var level = new LevelModel
        {
            zoneId = 1,
            id = 4,
            listWaveLevel = [new WaveModel { delayTime = 30 }],
        };
        // The times below are multiples of the level's own spawn time, so the expected scores
        // don't depend on how that time is worked out.
        float spawnTime = level.GetAllTimeTakeToSpawn();
        var bests = TopUserManager.GetInstance();

        AssertMessage("win_rank_6", "99.99", bests.CheckTopOnWin(level, spawnTime / 10, 100), Red, Teal);
        AssertMessage("win_rank_6", "99.99", bests.CheckTopOnWinBoss(new BossHunterDBModel { bossID = 24, star = 8 }));
        AssertMessage("lose_rank_5", "75", bests.CheckTopOnLose(level, spawnTime * 2, enemiesAlive: 0), Red);

        static void AssertMessage(string key, string score, string message, params string[] tags)
        {
            // Splitting at the placeholders leaves the fixed words: "a {0} b" gives "a " and " b".
            // Empty pieces are dropped, as they would match anything.
            foreach (string words in Regex.Split(Lang.Text(key), @"\{\d\}").Where(words => words.Length > 0))
                Assert.Contains(words, message);
            Assert.Contains(score, message);
            foreach (string tag in tags)
                Assert.Contains(tag, message);
        }
    }

    /// <summary>The board's entries, as the service answers a request for it.</summary>
    List<(long Point, string Name)> Board(int kind)
    {
        var fields = Quintar.Game.Online.Service.Request.GetTopUser(UserId, LoginRow.sessionKey, kind);
        // The fields go straight to the service object, not over the socket, so the reply is there
        // at once and no frames need stepping.
        var reply = Quintar.Game.Online.Service.ServiceReply.Read(
            Host.Service.Answer(Quintar.Game.Online.Service.SaveGameConfig.URL_GET_TOP_USER, fields)
        )!;
        return [.. reply.List("list").Select(entry => (entry.Number("point") ?? 0, entry.Text("userName") ?? ""))];
    }
}
