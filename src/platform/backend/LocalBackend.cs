/*
 * Provides the default accounts and, by name, those of further projects, reusing the object
 * already opened for a name.
 */
namespace Quintar.Platform.Backend;

sealed class LocalBackend() : StandIn("backend"), IBackend
{
    readonly Dictionary<string, IAccounts> further = [];

    public IAccounts Accounts { get; } = new LocalAccounts("Default");
    public bool KeepsLocalCopy { get; set; }

    public ServiceCall Check()
    {
        var call = new ServiceCall();
        // Bypasses Answer, whose Obstacle would fail the check without a network.
        Later(() => _ = Trouble == Trouble.Fail ? call.Fail(ServiceError.Down) : call.Succeed());
        return call;
    }

    public IAccounts OpenAccounts(string name, BackendProject project) =>
        further.TryGetValue(name, out var open) ? open : further[name] = new LocalAccounts(name);
}
