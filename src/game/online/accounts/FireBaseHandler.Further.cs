/*
 * Adds sign-in, account upkeep and phone verification to the handler, working on the auth, email
 * and phone fields it shares with the rest of the class. Most methods start one backend call and
 * pass it through Checked with a name for the operation. Those that need a signed-in user look at
 * Auth.User first, and what they do without one differs from method to method.
 */
using Quintar.Platform.Backend;

namespace Quintar.Game.Online.Accounts;

// Operations of the backend that no screen of the game uses yet.
public sealed partial class FireBaseHandler
{
    public bool HasOtherAuth => otherAuth != null && otherAuth != auth;

    public ServiceCall SigninWithEmailAsync() => Checked(Auth.SignIn(Credential.Email(email, password)), "Sign-in");

    public ServiceCall SigninAnonymouslyAsync() => Checked(Auth.SignInAnonymously(), "Anonymous Sign-in");

    public void AuthenticateToGameCenter() => HXDebug.Log("The game centre sign-in is not supported here.");

    /// <summary>
    /// Joins two steps into one call for the caller: it ends like the sign-in if a credential was
    /// fetched, and otherwise like the fetch itself, so it does not stay open when the fetch yields
    /// nothing.
    /// </summary>
    public ServiceCall SignInWithGameCenterAsync()
    {
        var signedIn = new ServiceCall();
        Auth.FetchGameCentreCredential()
            .Then(fetched =>
            {
                if (fetched.Value is { } credential)
                    Checked(Auth.SignIn(credential), "Game Centre Sign-in").Then(done => signedIn.EndLike(done));
                else
                    signedIn.EndLike(fetched);
            });
        return signedIn;
    }

    public ServiceCall ReauthenticateAsync() =>
        Auth.User == null
            ? Failed()
            : Checked(Auth.Reauthenticate(Credential.Email(email, password)), "Reauthentication");

    public void ReloadUser()
    {
        if (Auth.User != null)
            Checked(Auth.Reload(), "Reload");
    }

    /// <summary>The token is neither logged nor kept.</summary>
    public void GetUserToken()
    {
        if (Auth.User == null)
            return;

        // Stays true while the request is running and is cleared when it ends, without looking at
        // the result.
        fetchingToken = true;
        Auth.FetchToken().Then(_ => fetchingToken = false);
    }

    public void GetUserInfo()
    {
        if (Auth.User is { } user)
            HXDebug.Log($"Signed in as {user.Id}");
    }

    public ServiceCall UnlinkEmailAsync() =>
        Auth.User == null ? Failed() : Checked(Auth.Unlink(Provider.Email), "Unlinking");

    /// <summary>
    /// With nobody signed in there is nothing to delete, so this counts as success, where unlinking
    /// and reauthenticating return Failed().
    /// </summary>
    public ServiceCall DeleteUserAsync() =>
        Auth.User == null ? new ServiceCall().Succeed() : Checked(Auth.Delete(), "Delete User");

    public ServiceCall DisplayProvidersForEmail() => Checked(Auth.ListProviders(email), "List Providers");

    public ServiceCall SendPasswordResetEmail() => Checked(Auth.SendPasswordReset(email), "Password Reset");

    /// <summary>
    /// The returned call covers only the verification request. If the backend supplies a credential
    /// by itself, the sign-in that follows runs separately and its outcome is not passed on to the
    /// caller.
    /// </summary>
    public ServiceCall<PhoneCheck> VerifyPhoneNumber() =>
        Auth.VerifyPhone(phoneNumber, TimeSpan.FromMilliseconds(phoneAuthTimeoutMs))
            .Then(sent =>
            {
                if (sent.Value is not { } phone)
                    return;
                // Kept for VerifyReceivedPhoneCode, which pairs this id with the code the player
                // received and so must come after this point.
                phoneAuthVerificationId = phone.Id;
                if (phone.Automatic is { } credential)
                    Checked(Auth.SignIn(credential), "Phone Sign-in");
            });

    public ServiceCall VerifyReceivedPhoneCode() =>
        Checked(Auth.SignIn(Credential.Phone(phoneAuthVerificationId, receivedCode)), "Phone Sign-in");

    /// <summary>
    /// Exchanges the two fields, so a second call restores the first arrangement; without a
    /// distinct second auth it does nothing.
    /// </summary>
    public void SwapAuthFocus()
    {
        if (HasOtherAuth)
            (auth, otherAuth) = (otherAuth, auth);
    }
}
