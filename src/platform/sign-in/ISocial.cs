namespace Quintar.Platform.SignIn;

/// <summary>The social network.</summary>
public interface ISocial
{
    /// <summary>False when the network's own screen covers the game, true when it has gone.</summary>
    event Action<bool>? GameShown;

    bool IsReady { get; }

    /// <summary>Absent while nobody is signed in. A sign-in lasts across launches.</summary>
    Identity? User { get; }

    /// <summary>Needs no network, and may be called again.</summary>
    ServiceCall Start();

    ServiceCall<Identity> SignIn(params string[] permissions);

    void SignOut();

    /// <summary>Asks about the player, the player's picture or the player's friends. The answer is JSON.</summary>
    ServiceCall<string> Query(string path);

    /// <summary>The link that led to this installation; empty if none did.</summary>
    ServiceCall<string> FetchInstallLink();

    void ReportActivation();

    void ReportPurchase(decimal amount, string currency);
}
