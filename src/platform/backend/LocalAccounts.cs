/*
 * Keeps the accounts of one project in a JSON file and signs the player in against them. Requests
 * other than SignOut pass through Answer, which waits for a later frame and may turn them down.
 * Successful sign-ins end in Become, which sets the signed-in id, writes the book and raises
 * UserChanged before TokenChanged. Changes to the current user go through ForUser, which reports
 * whether the disk took them.
 */
namespace Quintar.Platform.Backend;

sealed partial class LocalAccounts : StandIn, IAccounts
{
    readonly string fileName;
    readonly AccountBook book;
    /// <summary>
    /// Not saved, so each launch starts with a new token.
    /// </summary>
    string token = Tokens.New();

    /// <summary>
    /// Names that differ only in case share a file, and escaping keeps separators out of the path:
    /// "A/b" gives accounts-a%2Fb.json.
    /// </summary>
    public LocalAccounts(string name)
        : base("backend")
    {
        (Name, fileName) = (name, $"{Folder}accounts-{Uri.EscapeDataString(name.ToLowerInvariant())}.json");
        book = JsonFile.Read<AccountBook>(fileName) ?? new AccountBook();
    }

    public event Action<IAccounts>? UserChanged;
    public event Action<IAccounts>? TokenChanged;

    public string Name { get; }
    public Account? User => book.Accounts.Find(account => account.Id == book.SignedIn);

    public ServiceCall<Account> SignIn(Credential credential) =>
        Answer<Account>(call =>
        {
            // An e-mail address with a wrong password still finds its owner, but Proves is false,
            // so it ends as BadCredential and not as UnknownUser.
            if (Vetted(credential) is not { } claim)
                call.Fail(AccountErrors.BadCredential);
            else if (book.OwnerOf(claim) is { } owner)
                Admit(call, AccountBook.Proves(claim, owner) ? owner : null, AccountErrors.BadCredential);
            else
                Admit(call, claim.Provider == Provider.Email ? null : book.Open(claim), AccountErrors.UnknownUser);
        });

    public ServiceCall<Account> SignInAnonymously() => Answer<Account>(call => Admit(call, book.Open(null)));

    public ServiceCall<Account> Create(string email, string password) =>
        Answer<Account>(call =>
        {
            if (Vetted(Credential.Email(email, password)) is not { } claim)
                call.Fail(AccountErrors.BadCredential);
            else
                Admit(call, book.OwnerOf(claim) == null ? book.Open(claim) : null, AccountErrors.CredentialInUse);
        });

    public void SignOut()
    {
        // Without a user there is no write and no event.
        if (User != null)
            Become(null);
    }

    public ServiceCall Link(Credential credential) =>
        ForUser(user =>
        {
            if (Vetted(credential) is not { } claim)
                return AccountErrors.BadCredential;
            // Tested before ownership, or linking the user's own identity again would be reported
            // as CredentialInUse.
            if (user.Links.ContainsKey(claim.Provider))
                return AccountErrors.ProviderAlreadyLinked;
            // The user has no identity of this provider by now, so an owner found here is another
            // account.
            if (book.OwnerOf(claim) != null)
                return AccountErrors.CredentialInUse;

            user.Links[claim.Provider] = AccountLink.Of(claim, user);
            return null;
        });

    public ServiceCall Unlink(Provider provider) =>
        ForUser(user => user.Links.Remove(provider) ? null : AccountErrors.ProviderNotLinked);

    public ServiceCall Reauthenticate(Credential credential) =>
        ForUser(user =>
            Vetted(credential) is { } claim && AccountBook.Proves(claim, user) ? null : AccountErrors.BadCredential
        );

    public ServiceCall UpdateProfile(string displayName, string photoAddress) =>
        ForUser(user =>
        {
            (user.DisplayName, user.PhotoAddress) = (displayName, photoAddress);
            return null;
        });

    /// <summary>
    /// Changes nothing, yet fails without a user and writes the book.
    /// </summary>
    public ServiceCall Reload() => ForUser(_ => null);

    public ServiceCall Delete() =>
        ForUser(user =>
        {
            // Removed before Become, so that its write already lacks the account. ForUser then
            // writes again, and that write decides the call.
            book.Accounts.Remove(user);
            Become(null);
            return null;
        });

    public ServiceCall<string> FetchToken(bool refresh = false) =>
        Answer<string>(call =>
        {
            if (User == null)
            {
                call.Fail(ServiceError.NotSignedIn);
                return;
            }

            if (refresh)
                RenewToken();
            call.Succeed(token);
        });

    void Admit(ServiceCall<Account> call, Account? account, ServiceError otherwise)
    {
        if (account == null)
            call.Fail(otherwise);
        else
            Admit(call, account);
    }

    void Admit(ServiceCall<Account> call, Account account)
    {
        // Switched first, so User is already the new account when the call succeeds.
        Become(account);
        call.Succeed(account);
    }

    void Become(Account? account)
    {
        book.SignedIn = account?.Id;
        JsonFile.Write(fileName, book);
        UserChanged.Raise(this);
        RenewToken();
    }

    void RenewToken()
    {
        token = Tokens.New();
        TokenChanged.Raise(this);
    }

    /// <param name="change">Answers with its objection, if it has one.</param>
    ServiceCall ForUser(Func<Account, ServiceError?> change) =>
        Answer(call =>
        {
            // An objection skips the write, so a change must object before it alters the user.
            if ((User is { } user ? change(user) : ServiceError.NotSignedIn) is { } error)
                call.Fail(error);
            else
                JsonFile.Write(fileName, book, landed => Noted(call, landed));
        });
}
