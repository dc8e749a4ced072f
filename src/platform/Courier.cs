namespace Quintar.Platform;

/// <summary>Carries the stand-ins' answers into the next frame, in order, whatever the time scale or the scene.</summary>
sealed class Courier : Behaviour
{
    readonly Queue<(long SentIn, Action Work)> parcels = new();

    public static void Send(Action work) =>
        Shared<Courier>
            .GetOrCreate(() => Stage.Keep(new Node(nameof(Courier))).Attach(new Courier()))
            .parcels.Enqueue((Time.Frame, work));

    protected override void OnUpdate()
    {
        while (parcels.TryPeek(out var next) && next.SentIn < Time.Frame)
            Log.Guard(parcels.Dequeue().Work);
    }
}
