namespace Quintar.Platform.Backend;

public interface IPush
{
    event Action<string>? TokenReceived;

    /// <summary>Each message arrives once.</summary>
    event Action<PushMessage>? MessageReceived;

    /// <summary>Call once subscribed: the device's token follows, and then the messages that were waiting.</summary>
    void Listen();
}
