namespace Quintar.Platform.Backend;

/// <summary>The hosted backend. Its analytics and its push messages are services of their own.</summary>
public interface IBackend
{
    IAccounts Accounts { get; }

    /// <summary>Whether what the backend holds stays readable without a network.</summary>
    bool KeepsLocalCopy { get; set; }

    /// <summary>Succeeds if the backend can be used on this device. Needs no network.</summary>
    ServiceCall Check();

    /// <summary>The accounts of a further project, with a signed-in user of their own.</summary>
    IAccounts OpenAccounts(string name, BackendProject project);
}
