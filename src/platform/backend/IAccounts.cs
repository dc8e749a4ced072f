namespace Quintar.Platform.Backend;

/// <summary>Who the player is to the backend. A call about the current user fails when there is none.</summary>
public interface IAccounts
{
    /// <summary>Somebody signed in or out.</summary>
    event Action<IAccounts>? UserChanged;

    event Action<IAccounts>? TokenChanged;

    string Name { get; }

    /// <summary>A sign-in lasts across launches. One account is always the same object.</summary>
    Account? User { get; }

    /// <summary>An unknown e-mail address fails with <see cref="AccountErrors.UnknownUser"/>; any other new identity gets an account.</summary>
    ServiceCall<Account> SignIn(Credential credential);

    ServiceCall<Account> SignInAnonymously();

    /// <summary>Makes an account and signs in to it.</summary>
    ServiceCall<Account> Create(string email, string password);

    void SignOut();

    /// <summary>Fails with <see cref="AccountErrors.ProviderAlreadyLinked"/> if the user has an identity of that provider.</summary>
    ServiceCall Link(Credential credential);

    ServiceCall Unlink(Provider provider);

    ServiceCall Reauthenticate(Credential credential);

    ServiceCall UpdateProfile(string displayName, string photoAddress);

    ServiceCall Reload();

    ServiceCall Delete();

    ServiceCall<string> FetchToken(bool refresh = false);

    ServiceCall<IReadOnlyList<Provider>> ListProviders(string email);

    ServiceCall SendPasswordReset(string email);

    /// <param name="patience">How long the device may try to read the code by itself.</param>
    ServiceCall<PhoneCheck> VerifyPhone(string number, TimeSpan patience);

    ServiceCall<Credential> FetchGameCentreCredential();
}
