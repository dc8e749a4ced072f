/*
 * Carries a received push message, with a null Data when none is given.
 */
namespace Quintar.Platform.Backend;

public sealed record PushMessage(string From = "", string Id = "", Dictionary<string, string>? Data = null);
