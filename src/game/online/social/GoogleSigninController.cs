/*
 * Runs Google sign-in for one shared controller and reports each outcome through a static event.
 * The interactive, silent and games sign-ins each rewrite configuration and hand their call to
 * Finish, which leads to OnAuthenticationFinished. A success leaves a mark in Prefs, and OnStarted
 * reads it to try a silent sign-in on a later run. OnCreated must come before any sign-in, because
 * it builds the configuration that they copy.
 */
using Quintar.Platform.SignIn;

namespace Quintar.Game.Online.Social;

/// <summary>Signs the player in with Google, and tells its listeners how each attempt ended.</summary>
public sealed class GoogleSigninController : Behaviour
{
    public const string KEY_LAST_SIGNIN_GG = "last_signin_gg";
    public const string ClientIdSetting = "google.webClientId";

    /// <summary>Success, and the user when there is one.</summary>
    public delegate void LoginGoogleListener(bool IsSuccess, Identity? googleSignInUser);

    public static event LoginGoogleListener? OnLoginGoogleListener;

    public readonly string webClientId = ClientIds.Client(ClientIdSetting);
    public bool IsSignin;
    public Identity? googleSignInUser;
    public SignInOptions configuration = null!;

    static GoogleSigninController() => Statics.OnReset(() => OnLoginGoogleListener = null);

    public static GoogleSigninController Instance =>
        Shared<GoogleSigninController>.Value
        ?? Stage.Keep(new Node(nameof(GoogleSigninController))).Attach(new GoogleSigninController());

    public void OnSignIn() =>
        Finish(Services.Google.SignIn(configuration = configuration with { ForGames = false, WantsToken = true }));

    public void OnSignInSilently() =>
        Finish(
            Services.Google.SignInSilently(configuration = configuration with { ForGames = false, WantsToken = true })
        );

    public void OnGamesSignIn() =>
        Finish(Services.Google.SignIn(configuration = configuration with { ForGames = true, WantsToken = false }));

    public void OnSignOut()
    {
        // Without a recorded sign-in this does nothing, whereas OnDisconnect goes to the service
        // regardless.
        if (!IsSignin)
            return;

        Services.Google.SignOut();
        (IsSignin, googleSignInUser) = (false, null);
    }

    public void OnDisconnect()
    {
        Services.Google.Disconnect();
        (IsSignin, googleSignInUser) = (false, null);
    }

    public void OnAuthenticationFinished(ServiceCall<Identity> task)
    {
        // An absent value covers both error and cancellation; the log line tells them apart, while
        // the listeners get false with no user either way.
        if (task.Value is not { } user)
        {
            AddStatusLog(task.Error?.ToString() ?? "Cancelled");
            OnLoginGoogleListener?.Invoke(false, null);
            return;
        }

        // Listeners run before the two fields below are set, so they should take the user from the
        // argument.
        OnLoginGoogleListener?.Invoke(true, user);
        (googleSignInUser, IsSignin) = (user, true);
        Prefs.SetInt(KEY_LAST_SIGNIN_GG, 1);
        Prefs.Save();
    }

    public static void AddStatusLog(string text) => HXDebug.Log(text);

    protected override void OnCreated()
    {
        if (Shared<GoogleSigninController>.Value is { } other && other != this)
        {
            // Returning after this keeps the duplicate from taking over the shared slot.
            Node.Destroy();
            return;
        }

        Shared<GoogleSigninController>.Value = this;
        configuration = new SignInOptions(webClientId);
    }

    protected override void OnStarted()
    {
        IsSignin = false;
        if (Prefs.GetInt(KEY_LAST_SIGNIN_GG) == 1)
            OnSignInSilently();
    }

    void Finish(ServiceCall<Identity> call) => call.Then(OnAuthenticationFinished);
}
