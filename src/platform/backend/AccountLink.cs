namespace Quintar.Platform.Backend;

/// <summary>What an account keeps of a credential: enough to know it again, and nothing to sign in with.</summary>
sealed record AccountLink(string Subject, string Proof)
{
    public static AccountLink Of(Credential credential, Account account) =>
        new(Tokens.Digest(account.Id, credential.Subject), Tokens.Digest(account.Id, credential.Secret));
}
