using System.Text.Json.Nodes;
using Quintar.Platform.SignIn;

namespace Quintar.Tests.Platform;

public sealed class SignInTests : ServiceTest
{
    static readonly SignInOptions options = new("");

    [Fact]
    public void OneNameIsOneAccountAndASignInLastsAcrossLaunchesEachWithATokenOfItsOwn()
    {
        var rowan = Answered(Services.Social.SignIn(), "type Rowan Ash\ntap SignIn").Value!;
        Game.Prepare();
        var again = Services.Social.User!;
        Assert.Equal((rowan.UserId, rowan.Name), (again.UserId, again.Name));
        Assert.NotEqual(rowan.Token, again.Token);
        // The token of the earlier launch is still vouched for beside the new one, so renewal does
        // not void it.
        Assert.All(new[] { rowan.Token, again.Token }, token =>
            Assert.True(SignInNetwork.Vouches(Provider.Social, rowan.UserId, token))
        );
        Assert.False(SignInNetwork.Vouches(Provider.Google, rowan.UserId, again.Token));
        // The path is taken with a leading slash here and without one below. The first name is the
        // part "Rowan" of "Rowan Ash".
        Assert.Equal(
            "Rowan",
            (string?)JsonNode.Parse(Finished(Services.Social.Query("/me?fields=first_name")).Value!)!["first_name"]
        );

        // Signing out must outlast a launch too, so the query after it fails.
        Services.Social.SignOut();
        Game.Prepare();
        Assert.True(Finished(Services.Social.Query("me?fields=name")).Failed);
        // Letter case makes no difference to who is meant: "rowan ash" gives the user id of "Rowan
        // Ash".
        Assert.Equal(rowan.UserId, Answered(Services.Social.SignIn(), "type rowan ash\ntap SignIn").Value!.UserId);
        Assert.NotEqual(
            rowan.UserId,
            Answered(Services.Google.SignIn(options), "type Rowan Ash\ntap SignIn").Value!.UserId
        );
    }

    [Fact]
    public void OverlappingRequestsShareOneSheetWhichTakesNoBlankName()
    {
        var (first, second) = (Services.Google.SignIn(options), Services.Google.SignIn(options));
        Game.Wait(0.5f);
        // A space and a return try to submit a blank name, which must leave the sheet open and the
        // call waiting.
        Game.Type(" \r");
        Assert.False(first.IsDone);

        Game.Back();
        // One press of back ends both calls, which shows that they wait on a single sheet.
        Assert.True(first.Cancelled && second.Cancelled);
        Assert.Equal(ServiceError.NotSignedIn, Finished(Services.Google.SignInSilently(options)).Error);
    }

    /// <summary>
    /// The call has already begun when it is passed in, so the wait gives its sheet time to appear.
    /// The answer must finish the call, since callers read Value at once.
    /// </summary>
    ServiceCall<Identity> Answered(ServiceCall<Identity> call, string answer)
    {
        Play($"wait 0.5\n{answer}");
        return call;
    }
}
