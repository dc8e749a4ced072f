namespace Quintar.Platform.Backend;

public interface IPush
{
    event Action<string>? TokenReceived;

    /// <summary>
    /// Each waiting message, once a launch, until it is acknowledged: a gift that a kill kept from the save comes
    /// again at the next launch.
    /// </summary>
    event Action<PushMessage>? MessageReceived;

    /// <summary>Call once subscribed: the device's token follows, and then the messages that were waiting.</summary>
    void Listen();

    /// <summary>
    /// The message is in the save, so it is no longer delivered: the call succeeds once that is noted for good, and
    /// fails when it could not be.
    /// </summary>
    ServiceCall Acknowledge(string messageId);
}
