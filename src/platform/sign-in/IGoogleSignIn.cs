namespace Quintar.Platform.SignIn;

public interface IGoogleSignIn
{
    Identity? User { get; }

    /// <summary>Asks the player, unless somebody is signed in already.</summary>
    ServiceCall<Identity> SignIn(SignInOptions options);

    /// <summary>Never asks: it fails unless somebody is signed in from an earlier time.</summary>
    ServiceCall<Identity> SignInSilently(SignInOptions options);

    void SignOut();

    /// <summary>Signs out and withdraws the player's consent.</summary>
    void Disconnect();
}
