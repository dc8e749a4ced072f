namespace Quintar.Platform.Backend;

/// <summary>Delivers the messages of an inbox file, and empties it.</summary>
public sealed class LocalPush() : StandIn("push"), IPush
{
    public const string FileName = Folder + "push-inbox.json";

    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    /// <summary>Leaves a message for the next launch, as one sent while the game is closed.</summary>
    public static void Post(PushMessage message) =>
        JsonFile.Write(FileName, JsonFile.ReadList<PushMessage>(FileName).Append(message));

    public void Listen() =>
        Answer(call =>
        {
            TokenReceived.Raise(Tokens.Digest("push", Services.DeviceId));
            var waiting = JsonFile.ReadList<PushMessage>(FileName);

            // A message can carry a gift, so none is delivered from an inbox that could not be emptied.
            if (waiting.Count > 0 && JsonFile.Write(FileName, Array.Empty<PushMessage>()))
                waiting.ForEach(message => MessageReceived.Raise(message));
            call.Succeed();
        });
}
