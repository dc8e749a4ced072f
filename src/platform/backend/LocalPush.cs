namespace Quintar.Platform.Backend;

/// <summary>
/// Delivers the messages of an inbox file, each at every launch until the game acknowledges it, and one sent while the
/// game listens on a later frame.
/// </summary>
public sealed class LocalPush() : StandIn("push"), IPush
{
    public const string FileName = Folder + "push-inbox.json";

    bool isListening;

    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    /// <summary>Leaves a message in the inbox: for the next launch, or at once for a game that is listening.</summary>
    public static void Post(PushMessage message)
    {
        var named = Named(message);
        if (
            JsonFile.Write(FileName, JsonFile.ReadList<PushMessage>(FileName).Append(named))
            && Shared<IPush>.Value is LocalPush { isListening: true } listener
        )
            listener.Answer(call => listener.Deliver(named, call));
    }

    public void Listen() =>
        Answer(call =>
        {
            isListening = true;
            TokenReceived.Raise(Tokens.Digest("push", Services.DeviceId));
            if (Waiting() is { } waiting)
                waiting.ForEach(message => MessageReceived.Raise(message));
            call.Succeed();
        });

    public bool Acknowledge(string messageId)
    {
        var waiting = JsonFile.ReadList<PushMessage>(FileName);
        return waiting.RemoveAll(message => message.Id == messageId) == 0 || JsonFile.Write(FileName, waiting);
    }

    /// <summary>A message that is still waiting; one that the service could not deliver now comes at the next launch.</summary>
    void Deliver(PushMessage message, ServiceCall call)
    {
        if (JsonFile.ReadList<PushMessage>(FileName).Any(waiting => waiting.Id == message.Id))
            MessageReceived.Raise(message);
        call.Succeed();
    }

    /// <summary>
    /// The inbox, each message with an id by which it is acknowledged; one written without an id gets one first, and
    /// none is delivered while that cannot be kept.
    /// </summary>
    static List<PushMessage>? Waiting()
    {
        var waiting = JsonFile.ReadList<PushMessage>(FileName);
        if (waiting.All(message => message.Id.Length > 0))
            return waiting;

        var named = waiting.Select(Named).ToList();
        return JsonFile.Write(FileName, named) ? named : null;
    }

    static PushMessage Named(PushMessage message) =>
        message.Id.Length > 0 ? message : message with { Id = Tokens.New() };
}
