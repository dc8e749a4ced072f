/*
 * Drives the backend's account service through a player's whole course: making an account, signing
 * in and out, linking and unlinking provider identities, and signing in by phone. Each request
 * returns a call object that Finished runs to its end, so outcomes are read straight from its
 * Value or Error. The signed-in user is state shared by the steps of a test, so their order
 * matters: SignOut or a fresh anonymous sign-in changes what the next request acts on.
 */
using Quintar.Platform.Backend;
using Quintar.Platform.SignIn;

namespace Quintar.Tests.Platform;

public sealed class AccountTests : ServiceTest
{
    const string Address = "device@example.org";
    const string Password = "open-sesame";

    static IAccounts Accounts => Services.Backend.Accounts;

    /// <summary>
    /// Signing in before the account exists gives code 14, while a wrong password for a known
    /// address gives BadCredential, so the two failures stay distinct.
    /// </summary>
    [Fact]
    public void AnAccountIsMadeOnceAndKnownAgainWithoutItsPasswordOnDisk()
    {
        Assert.Equal(14, Finished(Accounts.SignIn(Credential.Email(Address, Password))).Error!.Code);
        string id = Finished(Accounts.Create(Address, Password)).Value!.Id;
        Finished(Accounts.UpdateProfile("Rowan", ""));
        // The address alone makes the clash: a different password does not make a second account.
        Assert.Equal(AccountErrors.CredentialInUse, Finished(Accounts.Create(Address, "other")).Error);

        // Preparing the game again keeps the save, so the user and the display name must come back
        // without a new sign-in.
        Game.Prepare();
        Assert.Equal((id, "Rowan"), (Accounts.User!.Id, Accounts.User.DisplayName));
        Accounts.SignOut();
        Assert.Equal(AccountErrors.BadCredential, Finished(Accounts.SignIn(Credential.Email(Address, "guess"))).Error);
        Assert.Equal(id, Finished(Accounts.SignIn(Credential.Email(Address, Password))).Value!.Id);
        Assert.All(Directory.GetFiles(SaveFolder.PathOf(StandIn.Folder)), file =>
            Assert.DoesNotContain(Password, File.ReadAllText(file))
        );
    }

    [Fact]
    public void AnAccountHoldsOneIdentityOfEachProviderKnownAgainByEachNewTokenOfIt()
    {
        Assert.Equal(ServiceError.NotSignedIn, Finished(Accounts.Link(Social("rowan"))).Error);
        var account = Finished(Accounts.SignInAnonymously()).Value;
        Assert.True(Finished(Accounts.Link(Social("rowan"))).Succeeded);
        // The account already holds rowan's social identity, so a second one of the same provider
        // is refused with code 15.
        Assert.Equal(15, Finished(Accounts.Link(Social("ash"))).Error!.Code);

        // A second anonymous sign-in has to give another account. Were it the first one again,
        // linking rowan would not fail as an identity held elsewhere.
        Finished(Accounts.SignInAnonymously());
        Assert.Equal(AccountErrors.CredentialInUse, Finished(Accounts.Link(Social("rowan"))).Error);
        Assert.Same(account, Finished(Accounts.SignIn(Social("rowan"))).Value);
        Assert.True(Finished(Accounts.Unlink(Provider.Social)).Succeeded);
        // Once unlinked, rowan's identity no longer leads to the old account, so the same player
        // gets another one.
        Assert.NotSame(account, Finished(Accounts.SignIn(Social("rowan"))).Value);
    }

    /// <summary>What the network never handed out, or handed out for another provider, signs nobody in.</summary>
    [Theory]
    [InlineData("rowan")]
    [InlineData("")]
    [InlineData("rowan.29991231000000.0011223344556677.00")]
    public void ATokenThatTheNetworkDidNotIssueSignsNobodyIn(string token)
    {
        // An account for rowan is made first, so a refused token cannot be put down to an unknown
        // player. Signing out then makes the closing null check meaningful.
        Finished(Accounts.SignIn(Social("rowan")));
        Accounts.SignOut();
        Assert.Equal(AccountErrors.BadCredential, Finished(Accounts.SignIn(Credential.Social(token))).Error);
        // This token is really issued and names the same player, but for Google. Offered as a
        // social credential it must still fail.
        string google = SignInNetwork.Issue(Provider.Google, "rowan");
        Assert.Equal(AccountErrors.BadCredential, Finished(Accounts.SignIn(Credential.Social(google))).Error);
        Assert.Null(Accounts.User);
    }

    /// <summary>
    /// Asks for a token at each use, so rowan is recognised by the identity behind it and not by a
    /// string kept from an earlier step.
    /// </summary>
    static Credential Social(string player) => Credential.Social(SignInNetwork.Issue(Provider.Social, player));

    [Fact]
    public void APhoneSignsInOnlyWithTheCodeThatWasSent()
    {
        var check = Finished(Accounts.VerifyPhone("555 0100", TimeSpan.FromMinutes(1))).Value!;
        Assert.True(Finished(Accounts.SignIn(Credential.Phone(check.Id, "guess"))).Failed);
        // The wrong guess has not used up the check: its automatic credential still signs in
        // afterwards.
        Assert.True(Finished(Accounts.SignIn(check.Automatic!)).Succeeded);
    }
}
