namespace Quintar.Platform.Backend;

/// <summary>A code has been sent to a phone.</summary>
/// <param name="Automatic">Present when the device read the code by itself.</param>
public sealed record PhoneCheck(string Id, Credential? Automatic = null);
