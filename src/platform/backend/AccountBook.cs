namespace Quintar.Platform.Backend;

/// <summary>The accounts of one project, as they are kept on disk.</summary>
sealed class AccountBook
{
    public List<Account> Accounts { get; init; } = [];
    public string? SignedIn { get; set; }

    public static bool Proves(Credential credential, Account account) =>
        account.Links.GetValueOrDefault(credential.Provider) == AccountLink.Of(credential, account);

    /// <summary>The account that the credential names, whether or not its secret is right.</summary>
    public Account? OwnerOf(Credential credential) =>
        Accounts.Find(account =>
            account.Links.GetValueOrDefault(credential.Provider)?.Subject == AccountLink.Of(credential, account).Subject
        );

    public Account Open(Credential? credential)
    {
        var account = new Account { Id = Tokens.New() };
        if (credential != null)
            account.Links[credential.Provider] = AccountLink.Of(credential, account);
        Accounts.Add(account);
        return account;
    }
}
