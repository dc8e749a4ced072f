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
        JsonFile.Write(FileName, JsonFile.ReadList<PushMessage>(FileName).Append(named), landed =>
        {
            // It lands on a later frame, so a listening game hears of it then, as a service would tell it.
            if (landed && Shared<IPush>.Value is LocalPush { isListening: true, Serves: true } listener)
                listener.Deliver(named);
        });
    }

    public void Listen() =>
        Answer(call =>
        {
            isListening = true;
            TokenReceived.Raise(Tokens.Digest("push", Services.DeviceId));
            Waiting(waiting =>
            {
                waiting?.ForEach(message => MessageReceived.Raise(message));
                call.Succeed();
            });
        });

    public ServiceCall Acknowledge(string messageId)
    {
        var call = new ServiceCall();
        var waiting = JsonFile.ReadList<PushMessage>(FileName);
        if (waiting.RemoveAll(message => message.Id == messageId) == 0)
            return call.Succeed();

        JsonFile.Write(FileName, waiting, landed => Noted(call, landed));
        return call;
    }

    /// <summary>A message that is still waiting; one that the service could not deliver now comes at the next launch.</summary>
    void Deliver(PushMessage message)
    {
        if (JsonFile.ReadList<PushMessage>(FileName).Any(waiting => waiting.Id == message.Id))
            MessageReceived.Raise(message);
    }

    /// <summary>
    /// The inbox, each message with an id by which it is acknowledged; one written without an id gets one first, and
    /// none is delivered before that id is on the disk (nothing, when it cannot be kept).
    /// </summary>
    static void Waiting(Action<List<PushMessage>?> then)
    {
        var waiting = JsonFile.ReadList<PushMessage>(FileName);
        if (waiting.All(message => message.Id.Length > 0))
        {
            then(waiting);
            return;
        }

        var named = waiting.Select(Named).ToList();
        JsonFile.Write(FileName, named, landed => then(landed ? named : null));
    }

    static PushMessage Named(PushMessage message) =>
        message.Id.Length > 0 ? message : message with { Id = Tokens.New() };
}
