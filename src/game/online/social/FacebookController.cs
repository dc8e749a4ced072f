/*
 * Signs the player in to the social network and keeps the resulting id, first name, picture and
 * friends in static fields. Enabling the behaviour starts the service; a user already present
 * then, or a later successful sign-in, leads to LoggedSuccefull, which records the login and sends
 * off the picture and name queries. An ordinary sign-in comes through CallFBLogin, or from a flag
 * that Share raises and OnUpdate turns into a login. Answers arrive in callbacks, so the name and
 * picture may still be missing just after a login.
 */
using Quintar.Game.Online.Service;
using Quintar.Platform.SignIn;

namespace Quintar.Game.Online.Social;

/// <summary>The social network: signs the player in and out, and fetches the player's picture and first name.</summary>
public sealed class FacebookController : Behaviour
{
    public const string LoggedKey = "Facebook_Logged";
    const float SdkPoll = 0.5f;
    const int PictureSize = 128;

    public delegate void LoginFaceSuccess();

    /// <summary>Raised after every successful login.</summary>
    public static event LoginFaceSuccess? Loginface;

    public static string userID = "";
    public static string userName = "";
    public static readonly List<FriendData> Friends = [];
    public static Sprite? profilePic;
    public static FacebookController? THIS;

    public Node? facebookButton;
    /// <summary>
    /// A request for OnUpdate to start a login on its next run, for callers that don't start the
    /// routine themselves.
    /// </summary>
    public bool LoginEnable;
    public string facebookPlayerID = "";
    public bool loginForSharing;
    public bool FacebookEnable;
    public bool loginOnce;
    bool isGameShown = true;

    static FacebookController() =>
        Statics.OnReset(() =>
        {
            (Loginface, userID, userName, profilePic, THIS) = (null, "", "", null, null);
            // Friends is readonly, so the list is emptied in place while the other statics are
            // reassigned.
            Friends.Clear();
        });

    /// <summary>How the last login ended, in words.</summary>
    public string lastResponse = "";

    public string LastResponse => lastResponse;
    public string Status { get; private set; } = "Ready";

    public static FacebookController Instance =>
        THIS.OrNull() ?? Stage.Keep(new Node(nameof(FacebookController))).Attach(new FacebookController());

    public void CallFBInit()
    {
        // Removing the handler first keeps it subscribed once, however many times the behaviour is
        // enabled; without that, each enabling would add another call of OnGameShown.
        Services.Social.GameShown -= OnGameShown;
        Services.Social.GameShown += OnGameShown;
        Services.Social.Start().Then(_ => OnInitComplete());
    }

    public void CallFBLogin() => Run(CallFBLoginTask());

    /// <summary>Looks every half second until the social network has started.</summary>
    public static IEnumerator<Wait> UntilReady()
    {
        while (!Services.Social.IsReady)
            yield return Wait.RealSeconds(SdkPoll);
    }

    public IEnumerator<Wait> CallFBLoginTask()
    {
        // loginOnce is tested after the wait, not before it: two requests may both be waiting for
        // the service, and the first to get past sets the flag that stops the second. HandleResult
        // clears it whatever the outcome.
        yield return Wait.For(UntilReady());
        if (loginOnce)
            yield break;

        loginOnce = true;
        Services.Social.SignIn("public_profile", "email", "user_friends").Then(HandleResult);
    }

    public void CallFBLoginForPublish() => Run(CallFBLoginForPublishTask());

    public void CallFBLogout() => Services.Social.SignOut();

    public void Share()
    {
        if (Services.Social.User == null)
            (loginForSharing, LoginEnable) = (true, true);
    }

    /// <summary>
    /// The cases are tested in order: no result, error, cancellation, empty value, success. Null
    /// and empty answers change lastResponse but leave Status as it was.
    /// </summary>
    public void HandleResult(ServiceCall<Identity>? result)
    {
        loginOnce = false;
        if (result == null)
            lastResponse = "Null Response\n";
        else if (result.Error is { } error)
            (Status, lastResponse) = ("Error - Check log for details", "Error Response:\n" + error);
        else if (result.Cancelled)
            (Status, lastResponse) = ("Cancelled - Check log for details", "Cancelled Response:\n");
        else if (result.Value == null)
            lastResponse = "Empty Response\n";
        else
        {
            (Status, lastResponse) = ("Success - Check log for details", "Success Response:\n" + result.Value.UserId);
            LoggedSuccefull();
        }
    }

    /// <summary>
    /// Reached from HandleResult and from OnInitComplete, so Loginface is also raised when the
    /// service starts with a user already signed in. A missing user gives an empty userID.
    /// </summary>
    public void LoggedSuccefull()
    {
        Loginface?.Invoke();
        Prefs.SetInt(LoggedKey, 1);
        Prefs.Save();
        facebookButton.OrNull()?.SetActive(false);
        facebookPlayerID = userID = Services.Social.User?.UserId ?? "";
        GetPicture(userID);
        GetUserName();
    }

    /// <summary>
    /// The id is escaped so that it stays one segment of the path. With redirect=false the service
    /// answers with JSON that holds the picture's address, not with the image, so a second request
    /// through loadPicture is needed.
    /// </summary>
    public void GetPicture(string id) =>
        Services
            .Social.Query(
                $"/{Uri.EscapeDataString(id)}/picture?g&width={PictureSize}&height={PictureSize}&redirect=false"
            )
            .Then(answer =>
            {
                if (PictureAddress(answer.Value) is { } url)
                    loadPicture(url);
            });

    public void GetUserName() =>
        Services
            .Social.Query("/me?fields=first_name")
            .Then(answer =>
            {
                if (answer.Value is { } json && ServiceReply.Read(json)?.Text("first_name") is { } first)
                    userName = first;
            });

    public void GetFriendsPicture() =>
        Services
            .Social.Query($"me/friends?fields=picture.width({PictureSize}).height({PictureSize})")
            .Then(answer =>
            {
                if (answer.Value is not { Length: > 0 } json)
                    return;
                foreach (var entry in ServiceReply.Read(json)?.List("data") ?? [])
                {
                    // Fills in pictures for friends already in Friends and adds nobody: entries
                    // whose id matches no FacebookID are skipped, as are those without a picture
                    // address.
                    if (
                        Friends.Find(friend => friend.FacebookID == entry.Text("id")) is { } friend
                        && PictureAddress(entry.Text("picture")) is { } url
                    )
                        GetPictureCor(url, friend);
                }
            });

    public void GetPictureByURL(string url, FriendData friend) => GetPictureCor(url, friend);

    /// <summary>Fetches the player's own picture; a failed fetch keeps the one there was.</summary>
    public void loadPicture(string url) => Web.DownloadPicture(url, sprite => profilePic = sprite ?? profilePic);

    /// <summary>Fetches a friend's picture; a failed fetch keeps the one there was.</summary>
    public void GetPictureCor(string url, FriendData friend) =>
        Web.DownloadPicture(url, sprite => friend.picture = sprite ?? friend.picture);

    public void AddFriend(FriendData friend)
    {
        // userID is the key here: a second friend with the same one is dropped and the first is
        // kept.
        if (!Friends.Exists(known => known.userID == friend.userID))
            Friends.Add(friend);
    }

    public void SetPicture(string userID, Sprite sprite)
    {
        if (Friends.Find(friend => friend.userID == userID) is { } found)
            found.picture = sprite;
    }

    public static void APICallBack(string result) => HXDebug.Log(result);

    protected override void OnCreated()
    {
        // A second controller removes its own node and leaves THIS with the first.
        if (THIS.OrNull() is { } other && other != this)
            Node.Destroy();
        else
            THIS = this;
    }

    protected override void OnEnabled()
    {
        FacebookEnable = true;
        CallFBInit();
    }

    protected override void OnUpdate()
    {
        if (!LoginEnable)
            return;

        // Lowered before the routine starts, so one request gives one login and not one per frame.
        LoginEnable = false;
        Run(CallFBLoginTask());
    }

    protected override void OnDestroyed() => Services.Social.GameShown -= OnGameShown;

    void OnInitComplete()
    {
        if (Services.Social.User != null)
            LoggedSuccefull();
    }

    void OnGameShown(bool shown)
    {
        isGameShown = shown;
        HXDebug.Log($"Game shown: {isGameShown}");
    }

    IEnumerator<Wait> CallFBLoginForPublishTask()
    {
        yield return Wait.For(UntilReady());
        Services.Social.SignIn("publish_actions").Then(HandleResult);
    }

    /// <summary>The first "url" inside the answer's "data".</summary>
    static string? PictureAddress(string? json) =>
        json == null ? null
        : ServiceReply.Read(json)?.Text("data") is { } data ? ServiceReply.Read(data)?.Text("url")
        : null;
}
