/*
 * Lets callers ask about reachability without knowing how it is decided.
 */
namespace Quintar.Platform;

public interface INetwork
{
    bool IsReachable { get; }
}
