/*
 * Turns a social-network or Google sign-in into a login on the web service. Both routes fill FBId,
 * AccessToken and UserName and end in LoginServer; the social one first asks the network for the
 * player's name. PostRequest hands a reply without a transport error to ProgressDataLogin, which
 * lets SaveGameController use the cloud and then either uploads this device's save or asks the
 * player which copy to keep.
 */
using Quintar.Game.Online.Profile;
using Quintar.Game.Online.Service;
using Quintar.Game.Online.Social;
using Quintar.Platform.SignIn;

namespace Quintar.Game.Online.Cloud;

/// <summary>Links the save to a social identity on the web service, through the social network or Google.</summary>
public sealed class LoginSeverControler : Behaviour
{
    /// <summary>
    /// Preference flag, set to 1 in DisplayUsername and back to 0 by SaveGameController.Logout.
    /// </summary>
    public const string KEY_LOGINED_FACE = "loginfacebooked";
    /// <summary>
    /// Marks Google identities: user id "123" is stored as "g123", and SaveGameController.TokenOf
    /// reads the prefix to decide whose token belongs to a stored identity.
    /// </summary>
    public const string GooglePrefix = "g";
    const string NameQuery = "me?fields=name";
    const float LoadingAfterReply = 0.25f;

    /// <summary>
    /// Holds the Google identity too, with its prefix.
    /// </summary>
    public string FBId = "";

    /// <summary>The token of the sign-in behind <see cref="FBId"/>; it is kept nowhere.</summary>
    public string AccessToken = "";

    public string UserName = "";
    /// <summary>
    /// True while a social sign-in is in flight; HandleResult clears it on success and failure
    /// alike, so a later attempt can start.
    /// </summary>
    public bool loginOnce;
    GoogleSigninController? googleSigninController;

    public static LoginSeverControler? Instance => Shared<LoginSeverControler>.Value;

    static PlayerSaveLoginDBModel LoginRow => PlayerManager.GetInstance()._playerSaveLoginDBModel;

    public void LoginFacebook()
    {
        if (!ZTHelper.checkInternetAvail())
            return;

        // Without a signed-in player the sign-in runs first, and HandleResult then takes up the
        // same name query.
        if (Services.Social.User is not { } user)
        {
            Run(CallFBLoginTask());
            return;
        }

        AppShell.Current.ShowPopupLoading(true);
        Services.Social.ReportActivation();
        (FBId, AccessToken) = (user.UserId, user.Token);
        Services.Social.Query(NameQuery).Then(DisplayUsername);
    }

    public void CallFBLogin() => Run(CallFBLoginTask());

    public IEnumerator<Wait> CallFBLoginTask()
    {
        yield return Wait.For(FacebookController.UntilReady());
        // Checked after the wait, so of several routines waiting for readiness only the first to
        // resume opens a sign-in.
        if (loginOnce)
            yield break;

        loginOnce = true;
        Services.Social.SignIn("public_profile").Then(HandleResult);
    }

    public void HandleResult(ServiceCall<Identity> result)
    {
        loginOnce = false;
        if (result.Value is not { } user)
            return;

        (FBId, AccessToken) = (user.UserId, user.Token);
        LoginRow.fbId = FBId;
        Services.Social.Query(NameQuery).Then(DisplayUsername);
    }

    public void DisplayUsername(ServiceCall<string> result)
    {
        Prefs.SetInt(KEY_LOGINED_FACE, 1);
        Prefs.Save();
        // A missing name only closes the loading popup: UserName keeps its earlier value and the
        // login is still sent with it.
        if (result.Value is { } answer && ServiceReply.Read(answer)?.Text("name") is { } name)
            UserName = name;
        else
            AppShell.Current.ShowPopupLoading(false);

        LoginRow.userName = UserName;
        LoginServer();
    }

    public void LoginWithGG()
    {
        if (googleSigninController == null)
        {
            // The event is static and outlives this object, so it is subscribed only on first use;
            // a second subscription would run the login twice for one sign-in.
            googleSigninController = GoogleSigninController.Instance;
            GoogleSigninController.OnLoginGoogleListener += OnLoginGoogleListener;
        }

        googleSigninController.OnSignIn();
    }

    public void OnLoginGoogleListener(bool IsSuccess, Identity? googleSignInUser)
    {
        // The identity decides, not IsSuccess: without one, the fields and the stored row stay as
        // they were.
        if (googleSignInUser == null)
            return;

        (FBId, AccessToken, UserName) = (
            GooglePrefix + googleSignInUser.UserId,
            googleSignInUser.Token,
            googleSignInUser.Name
        );
        (LoginRow.fbId, LoginRow.userName) = (FBId, UserName);
        LoginServer();
    }

    public void LoginServer() => LoginServerWithID(FBId, UserName);

    /// <summary>Carries the token of the last sign-in, which must be that identity's.</summary>
    public void LoginServerWithID(string userID, string userName) =>
        Run(
            PostRequest(
                SaveGameConfig.URL_LOGIN,
                Request.Login(userID, AccessToken, userName, SaveGameConfig.deviceType)
            )
        );

    public IEnumerator<Wait> PostRequest(string url, OrderedDictionary<string, string> fields)
    {
        WebReply? answer = null;
        WebService.Post(url, fields, reply => answer = reply, declaresCharset: true);
        yield return Wait.Until(() => answer != null);

        if (answer!.Error == null)
        {
            ProgressDataLogin(answer.Text);
            // Holds the loading popup a quarter of a second longer after a reply; on a transport
            // error it closes at once.
            yield return Wait.RealSeconds(LoadingAfterReply);
        }

        AppShell.Current.ShowPopupLoading(false);
    }

    /// <summary>
    /// Takes the session of an accepted reply. A new account gets this device's save; an existing one holds the uploads
    /// until the player has chosen between its copy and this one.
    /// </summary>
    public void ProgressDataLogin(string reply)
    {
        var read = ServiceReply.Read(reply);
        if (!PlayerSaveModel.Admits(read) || SaveGameController.Instance is not { } controller)
            return;

        Services.Analytics.Log("login_success");
        // Must precede SaveGameFirstTime, whose routine ends at once while this is false.
        // ParseData must also come first, since it sets UserNew and the session that the uploads
        // are signed with.
        controller.CanSaveData = true;
        SaveGameController.PlayerSave.ParseData(read!);
        if (SaveGameController.PlayerSave.UserNew)
        {
            // A new account has no copy of its own to choose, whatever an earlier login left undecided.
            SaveGameController.IsChoicePending = false;
            AppShell.Current.ShowAlert("", Lang.Text("account_link_done"));
            controller.SaveGameFirstTime();
        }
        else
        {
            // Makes MayUpload false, so the periodic sync cannot overwrite the cloud copy before
            // the player has chosen.
            SaveGameController.IsChoicePending = true;
            UserDetailUI.instance.OrNull()?.ShowPopupConfirm();
        }
    }

    protected override void OnCreated()
    {
        if (Instance is { } other && other != this)
            Node.Destroy();
        else
            Shared<LoginSeverControler>.Value = this;
    }

    protected override void OnDestroyed()
    {
        // Null means that LoginWithGG never subscribed, so there is nothing to remove.
        if (googleSigninController != null)
            GoogleSigninController.OnLoginGoogleListener -= OnLoginGoogleListener;
    }
}
