namespace Quintar.Platform.Backend;

/// <summary>A claim to be somebody. It prints as its provider alone, so that it cannot leak into a log.</summary>
public sealed record Credential(Provider Provider, string Subject, string Secret = "")
{
    public static Credential Email(string address, string password) =>
        new(Provider.Email, address.ToLowerInvariant(), password);

    public static Credential Social(string token) => new(Provider.Social, token);

    public static Credential Google(string token) => new(Provider.Google, token);

    /// <param name="checkId">The id of a <see cref="PhoneCheck"/>.</param>
    public static Credential Phone(string checkId, string code) => new(Provider.Phone, checkId, code);

    public override string ToString() => Provider.ToString();
}
