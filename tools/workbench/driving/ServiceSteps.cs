using Quintar.Platform.Backend;

namespace Quintar.Workbench.Driving;

/// <summary>Steps that play the world outside the game. What they set holds across a restart.</summary>
sealed class ServiceSteps : IDriveSteps
{
    public Dictionary<string, Action<Driver, string>> Steps =>
        new()
        {
            ["offline"] = (_, _) => LocalNetwork.SetReachable(false),
            ["online"] = (_, _) => LocalNetwork.SetReachable(true),
            ["fail"] = (_, service) => Tell(service, Trouble.Fail),
            ["cancel"] = (_, service) => Tell(service, Trouble.Cancel),
            ["stall"] = (_, service) => Tell(service, Trouble.Stall),
            ["mend"] = (_, service) => Tell(service, Trouble.None),
            ["push"] = (_, data) => LocalPush.Post(new PushMessage("workbench", Data: Pairs(data))),
        };

    static void Tell(string service, Trouble trouble)
    {
        // Checked first, so that a misspelt service fails its script line with the valid names.
        if (!StandIn.Names.Contains(service))
            throw new DriveException($"The services are: {string.Join(", ", StandIn.Names)}.");

        StandIn.Tell(service, trouble);
    }

    /// <summary>
    /// "a=1 b=2" gives two entries and empty data gives none, while "a" or "a=b=c" does not split
    /// into exactly two parts and throws.
    /// </summary>
    static Dictionary<string, string> Pairs(string data) =>
        data.Split(' ', StringSplitOptions.RemoveEmptyEntries)
            .Select(pair =>
                pair.Split('=') is [var key, var value]
                    ? (key, value)
                    : throw new DriveException("A message is KEY=VALUE pairs.")
            )
            .ToDictionary();
}
