namespace Quintar.Platform;

/// <summary>What the local services share: they answer on a later frame, need the network, and can be told to misbehave.</summary>
public abstract class StandIn(string name)
{
    /// <summary>Where in the save folder they keep what a real service would keep on its side.</summary>
    public const string Folder = "standins/";

    public static IReadOnlyList<string> Names { get; } =
    ["ads", "store", "social", "google", "backend", "push", "remote"];

    protected static IStandInSheets Sheets =>
        Shared<IStandInSheets>.Value ?? throw new InvalidOperationException("The stand-ins' sheets are not installed.");

    protected Trouble Trouble =>
        Enum.TryParse(Services.Settings.Get(TroubleSetting(name)), ignoreCase: true, out Trouble told)
            ? told
            : Trouble.None;

    /// <summary>Why a request would fail now, if it would.</summary>
    protected ServiceError? Obstacle =>
        !Services.Network.IsReachable ? ServiceError.Offline
        : Trouble == Trouble.Fail ? ServiceError.Down
        : null;

    /// <summary>Whether a request would be answered now, neither turned down nor left waiting.</summary>
    protected bool Serves => Obstacle == null && Trouble == Trouble.None;

    /// <summary>It is a setting, so it holds across a restart.</summary>
    public static void Tell(string service, Trouble trouble) =>
        Services.Settings.Set(TroubleSetting(service), trouble == Trouble.None ? "" : trouble.ToString());

    protected static void Later(Action work) => Courier.Send(work);

    /// <summary>A change that the service keeps is answered once it is on the disk, and fails when the disk refused it.</summary>
    protected static void Noted(ServiceCall call, bool landed)
    {
        if (landed)
            call.Succeed();
        else
            call.Fail(ServiceError.Down);
    }

    /// <summary>On a later frame, hands the call to <paramref name="serve"/>, unless something is in the way.</summary>
    protected ServiceCall Answer(Action<ServiceCall> serve) => Answer(new ServiceCall(), serve);

    protected ServiceCall<T> Answer<T>(Action<ServiceCall<T>> serve)
        where T : class => Answer(new ServiceCall<T>(), serve);

    /// <summary>Ends the call if the network or the set trouble says so.</summary>
    protected bool TurnsDown(ServiceCall call)
    {
        if (Obstacle is { } error)
            call.Fail(error);
        else if (Trouble == Trouble.Cancel)
            call.Cancel();
        return call.IsDone;
    }

    static string TroubleSetting(string service) => $"{service}.trouble";

    TCall Answer<TCall>(TCall call, Action<TCall> serve)
        where TCall : ServiceCall
    {
        Later(() =>
        {
            if (!TurnsDown(call) && Trouble != Trouble.Stall)
                serve(call);
        });
        return call;
    }
}
