using System.Security.Cryptography;
using System.Text;
using Quintar.Game.Online.Social;
using Quintar.Platform.Backend;
using Quintar.Platform.SignIn;

namespace Quintar.Game.Online.Accounts;

/// <summary>
/// The player's account with the hosted backend: signs in at start with the identity last used here, links a social
/// identity, and switches to an account that already has one, which starts the game over on this device.
/// </summary>
public sealed partial class FireBaseHandler : Behaviour
{
    public const int LOGIN_FACEBOOK = 1;
    public const int LOGIN_GOOGLE = 2;
    public const string KEY_FIREBASE_UID = "firebase_uid";
    public const string KEY_LOGIN_TYPE = "firebase_login_type";
    public const string KEY_LINK_ACCOUNT_EXITS = "firebase_login_type_exits";
    public const string NotSignedIn = "Not signed in";
    public const string SecondaryName = "Secondary";

    const float ResultPoll = 0.1f;

    public delegate void ConnectAccountListener(int loginType, bool success, string? exp);
    public delegate void LoginFirebaseListener(int loginType, bool success, string? exp);
    public delegate void AuthStateChangedListener(Account user);

    public event ConnectAccountListener? OnconnectAccountListener;
    public event LoginFirebaseListener? OnLoginFirebaseListener;
    public event AuthStateChangedListener? OnAuthStateChangedListener;

    public IAccounts? auth;
    public IAccounts? otherAuth;
    public readonly Dictionary<string, Account?> userByAuth = [];
    public string email = "";
    public string password = "";
    public string displayName = FireBaseConfig.DefaultDisplayName;
    public string phoneNumber = "";
    public string receivedCode = "";
    public string googleToken = "";
    public string? firebaseUserId;
    public bool LinkAccountExits;
    public bool signInAndFetchProfile;
    public bool fetchingToken;
    public uint phoneAuthTimeoutMs = 60000;
    public string phoneAuthVerificationId = "";
    public BackendProject otherAuthOptions = FireBaseConfig.Secondary;

    bool switching;

    public static FireBaseHandler? Instance => Shared<FireBaseHandler>.Value;

    /// <summary>"Splash" holds one; it goes with the scene.</summary>
    public static void AddToScene()
    {
        if (Instance == null)
            Stage.Add(new Node(nameof(FireBaseHandler))).Attach(new FireBaseHandler());
    }

    public void HandlerLoginType(int type)
    {
        switch (type)
        {
            case LOGIN_GOOGLE:
                Run(HandlerLoginTypeTask(SignInWithGoogleAsync(), type));
                break;
            case LOGIN_FACEBOOK when Services.Social.User is not { } user:
                FacebookController.Loginface -= LoginFireBaseFirstTime;
                FacebookController.Loginface += LoginFireBaseFirstTime;
                FacebookController.Instance.CallFBLogin();
                break;
            case LOGIN_FACEBOOK:
                FacebookController.Loginface -= LoginFireBaseFirstTime;
                Run(HandlerLoginTypeTask(SignInWithFacebookAsync(), type));
                break;
            case 0:
                Run(HandlerLoginTypeTask(SigninWithEmailCredentialAsync(), type));
                break;
        }
    }

    /// <summary>Signs in with the social network's current access token.</summary>
    public ServiceCall SignInWithFacebookAsync() =>
        Checked(Auth.SignIn(Credential.Social(Services.Social.User!.Token)), "Sign-in");

    /// <summary>Signs in with the device's own credential; the outcome check creates the account when it is new.</summary>
    public ServiceCall SigninWithEmailCredentialAsync() =>
        Checked(Auth.SignIn(Credential.Email(email, password)), "Sign-in");

    public void LoginFireBaseFirstTime()
    {
        int stored = Prefs.GetInt(KEY_LOGIN_TYPE);
        HandlerLoginType(stored is LOGIN_FACEBOOK or LOGIN_GOOGLE ? stored : 0);
    }

    public void ChangeAccToFacebook()
    {
        // Remove before adding: a link that was cancelled and asked for again must still run once.
        FacebookController.Loginface -= ChangeAccToFacebook;
        if (Services.Social.User != null)
        {
            LinkWithTypeLogin(LOGIN_FACEBOOK);
            return;
        }

        FacebookController.Loginface += ChangeAccToFacebook;
        FacebookController.Instance.CallFBLogin();
    }

    public void ChangeAccToGoogle() =>
        Services
            .Google.SignIn(GoogleOptions)
            .Then(call =>
            {
                if (call.Value is not { } user)
                    return;
                googleToken = user.Token;
                LinkWithTypeLogin(LOGIN_GOOGLE);
            });

    public ServiceCall LinkWithTypeLogin(int type)
    {
        var credential = type switch
        {
            LOGIN_GOOGLE => Credential.Google(googleToken),
            LOGIN_FACEBOOK => Credential.Social(Services.Social.User?.Token ?? ""),
            _ => Credential.Email(email, password),
        };
        var link = LinkWithCredentialAsync(credential, type);
        Run(LinkWithTypeLoginTask(link, type));
        return link;
    }

    public ServiceCall LinkWithCredentialAsync(Credential cred, int loginType)
    {
        if (Auth.User == null)
            return Failed();

        return Auth.Link(cred)
            .Then(link =>
            {
                if (!LogTaskCompletion(link, "Link Credential") && link.Error == AccountErrors.ProviderAlreadyLinked)
                    FirstSwitchAccount(loginType);
            });
    }

    public void LogOutFacebook() => Run(LogOutFacebookTask(UnLinkAccToFacebook()));

    public void LogOutGoogle() => Run(LogOutGoogleTask(UnLinkAccToGoogle()));

    public ServiceCall UnLinkAccToFacebook() =>
        Auth.User != null && Services.Social.User != null
            ? Checked(Auth.Unlink(Provider.Social), "Unlinking")
            : Failed();

    public ServiceCall UnLinkAccToGoogle() =>
        Auth.User != null && googleToken.Length > 0 ? Checked(Auth.Unlink(Provider.Google), "Unlinking") : Failed();

    public void SaveLoginType(int loginType, bool success, string? exp = null)
    {
        if (!success)
            return;

        Prefs.SetInt(KEY_LOGIN_TYPE, loginType is LOGIN_FACEBOOK or LOGIN_GOOGLE ? loginType : 0);
        Prefs.Save();
    }

    /// <summary>Moves this device to the account that already holds the identity; the game starts over.</summary>
    public void FirstSwitchAccount(int loginType)
    {
        if (switching)
            return;

        switching = LinkAccountExits = true;
        ClearData(loginType);
        Prefs.SetInt(KEY_LINK_ACCOUNT_EXITS, 1);
        Prefs.Save();
    }

    public void SignOut() => Auth.SignOut();

    public ServiceCall CreateUserWithEmailAsync()
    {
        string name = displayName;
        var created = new ServiceCall();
        Auth.Create(email, password)
            .Then(call =>
            {
                if (LogTaskCompletion(call, "User Creation"))
                    UpdateUserProfileAsync(name).Then(done => created.EndLike(done));
                else
                    created.EndLike(call);
            });
        return created;
    }

    public ServiceCall UpdateUserProfileAsync(string? newDisplayName = null)
    {
        if (Auth.User is not { } user)
            return new ServiceCall().Succeed();

        displayName = newDisplayName ?? displayName;
        return Checked(Auth.UpdateProfile(displayName, user.PhotoAddress), "Profile Update");
    }

    /// <summary>True when the operation went through. A backend that does not know the device account makes it.</summary>
    public bool LogTaskCompletion(ServiceCall task, string operation)
    {
        if (!task.IsDone || task.Cancelled)
            return false;
        if (task.Error is not { } error)
            return true;

        HXDebug.Log($"{operation} failed: {error}");
        if (error == AccountErrors.UnknownUser)
            CreateUserWithEmailAsync();
        return false;
    }

    IAccounts Auth => auth ?? Services.Backend.Accounts;

    SignInOptions GoogleOptions => new(FireBaseConfig.WEB_CLIENT_ID, WantsToken: true);

    /// <summary>The device account: its address names the device, its password is a keyed hash of the device id.</summary>
    static (string Email, string Password) DeviceCredential()
    {
        string device = Services.DeviceId;
        string password = Convert.ToHexStringLower(
            HMACSHA256.HashData(
                Encoding.UTF8.GetBytes(FireBaseConfig.DevicePasswordKey),
                Encoding.UTF8.GetBytes(device)
            )
        );
        return ($"{device}@{FireBaseConfig.AccountDomain}", password);
    }

    static ServiceCall Failed() => new ServiceCall().Fail(ServiceError.NotSignedIn);

    ServiceCall Checked(ServiceCall call, string operation)
    {
        call.Then(done => LogTaskCompletion(done, operation));
        return call;
    }

    ServiceCall SignInWithGoogleAsync()
    {
        var signedIn = new ServiceCall();
        Services
            .Google.SignIn(GoogleOptions)
            .Then(google =>
            {
                if (google.Value is not { } user)
                {
                    signedIn.EndLike(google);
                    return;
                }

                Auth.SignIn(Credential.Google(user.Token))
                    .Then(backend =>
                    {
                        if (backend.Succeeded)
                            googleToken = user.Token;
                        signedIn.EndLike(backend);
                    });
            });
        return signedIn;
    }
}
