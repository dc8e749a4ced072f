namespace Quintar.Platform.SignIn;

/// <summary>
/// Takes the player's word for who they are. One name is one person, on any installation. Each sign-in, and each launch
/// that finds the player signed in, is handed a token of its own by the network (<see cref="SignInNetwork"/>).
/// </summary>
abstract class LocalSignIn : StandIn
{
    const int HexDigitsInId = 12;

    readonly Provider provider;
    readonly string fileName;
    ServiceCall<Identity>? asking;

    protected LocalSignIn(string service, Provider provider)
        : base(service)
    {
        (this.provider, fileName) = (provider, $"{Folder}{service}-user.json");
        User = Identify(JsonFile.Read<string>(fileName));
    }

    public Identity? User { get; private set; }

    public void SignOut() => Become(null);

    /// <summary>The sheet is about to open, or has closed.</summary>
    protected virtual void OnCovering(bool covered) { }

    /// <summary>Requests that overlap share one sheet.</summary>
    protected void FindUser(Action<ServiceCall<Identity>> then)
    {
        if (asking is not { IsDone: false })
            Ask(asking = new ServiceCall<Identity>());
        asking.Then(then);
    }

    protected static void PassOn(ServiceCall<Identity> call, ServiceCall ended, Identity? user)
    {
        if (user != null)
            call.Succeed(user);
        else
            call.EndLike(ended);
    }

    void Ask(ServiceCall<Identity> call)
    {
        if (User != null)
        {
            call.Succeed(User);
            return;
        }

        OnCovering(true);
        Sheets.AskForName(provider, name =>
        {
            OnCovering(false);
            Become(name);
            if (User != null)
                call.Succeed(User);
            else
                call.Cancel();
        });
    }

    void Become(string? name)
    {
        User = Identify(name);
        // Signed out is an empty name: a file holding nothing at all would read as damage.
        JsonFile.Write(fileName, User?.Name ?? "");
    }

    Identity? Identify(string? name)
    {
        if (string.IsNullOrWhiteSpace(name))
            return null;

        string digest = Tokens.Digest(provider.ToString(), name.Trim().ToUpperInvariant());
        string userId = Convert.ToInt64(digest[..HexDigitsInId], 16).ToString();
        return new Identity(userId, name.Trim(), SignInNetwork.Issue(provider, userId));
    }
}
