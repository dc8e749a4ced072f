/*
 * Plays the social network on this machine, on top of the remembered user of LocalSignIn. Queries
 * are answered from that user and the settings, and reports go to the journal. Nothing here checks
 * IsReady, so calling Start first is up to the caller.
 */
using System.Text.Json.Nodes;
using Quintar.Platform.Reporting;

namespace Quintar.Platform.SignIn;

sealed class LocalSocial() : LocalSignIn("social", Provider.Social), ISocial
{
    public event Action<bool>? GameShown;

    public bool IsReady { get; private set; }

    public ServiceCall Start()
    {
        var call = new ServiceCall();
        // IsReady is set before the call succeeds, so whoever waits on the call finds it true.
        Later(() =>
        {
            IsReady = true;
            call.Succeed();
        });
        return call;
    }

    /// <summary>
    /// The permissions asked for have no effect on the answer.
    /// </summary>
    public ServiceCall<Identity> SignIn(params string[] permissions) =>
        Answer<Identity>(call => FindUser(found => PassOn(call, found, found.Value)));

    public ServiceCall<string> Query(string path) =>
        Answer<string>(call =>
        {
            // The query string and outer slashes are dropped: "/me/picture?type=large" becomes
            // "me", "picture".
            if (User == null)
                call.Fail(ServiceError.NotSignedIn);
            else if (Describe(User, path.Split('?')[0].Trim('/').Split('/')) is { } answer)
                call.Succeed(answer.ToJsonString());
            else
                call.Fail(ServiceError.NotFound);
        });

    public ServiceCall<string> FetchInstallLink() =>
        Answer<string>(call => call.Succeed(Services.Settings.Get("social.installLink")));

    public void ReportActivation() => Journal.Write("social", "activation");

    public void ReportPurchase(decimal amount, string currency) =>
        Journal.Write("social", "purchase", ("amount", amount), ("currency", currency));

    /// <summary>
    /// The sense is turned round: a sheet that covers the game raises GameShown with false.
    /// </summary>
    protected override void OnCovering(bool covered) => GameShown.Raise(!covered);

    /// <summary>
    /// Null, which Query reports as NotFound, covers unknown paths and a picture whose setting is
    /// empty. For a picture the first segment may be anything.
    /// </summary>
    static JsonObject? Describe(Identity user, string[] path) =>
        path switch
        {
            ["me"] => new()
            {
                ["id"] = user.UserId,
                ["name"] = user.Name,
                ["first_name"] = user.Name.Split(' ')[0],
            },
            ["me", "friends"] => new() { ["data"] = new JsonArray() },
            [_, "picture"] when Services.Settings.Get("social.picture") is { Length: > 0 } url => new()
            {
                ["data"] = new JsonObject { ["url"] = url },
            },
            _ => null,
        };
}
