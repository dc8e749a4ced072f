/*
 * Signs a player in through the shared sheet and remembered user of LocalSignIn. The silent way
 * fails before it could open the sheet; otherwise both ways end in Serve.
 */
namespace Quintar.Platform.SignIn;

sealed class LocalGoogleSignIn() : LocalSignIn("google", Provider.Google), IGoogleSignIn
{
    public ServiceCall<Identity> SignIn(SignInOptions options) => Answer<Identity>(call => Serve(call, options));

    public ServiceCall<Identity> SignInSilently(SignInOptions options) =>
        Answer<Identity>(call =>
        {
            if (User == null)
                call.Fail(ServiceError.NotSignedIn);
            else
                Serve(call, options);
        });

    public void Disconnect() => SignOut();

    /// <summary>
    /// Without WantsToken the caller gets a copy with an empty token, while User keeps its own.
    /// </summary>
    void Serve(ServiceCall<Identity> call, SignInOptions options) =>
        FindUser(found =>
            PassOn(call, found, found.Value is { } user && !options.WantsToken ? user with { Token = "" } : found.Value)
        );
}
