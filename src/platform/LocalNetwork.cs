/*
 * Derives reachability from one setting, read afresh at each query, so a change through
 * SetReachable shows at the next.
 */
namespace Quintar.Platform;

/// <summary>Online, unless the settings say otherwise.</summary>
public sealed class LocalNetwork : INetwork
{
    const string OfflineSetting = "network.offline";

    /// <summary>
    /// Only text that parses as true means offline; missing or unreadable text counts as online.
    /// </summary>
    public bool IsReachable => !(bool.TryParse(Services.Settings.Get(OfflineSetting), out bool offline) && offline);

    public static void SetReachable(bool reachable) => Services.Settings.Set(OfflineSetting, reachable ? "" : "true");
}
