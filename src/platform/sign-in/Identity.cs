namespace Quintar.Platform.SignIn;

/// <summary>A signed-in player.</summary>
/// <param name="Token">Proves it to the backend. Never log it.</param>
public sealed record Identity(string UserId, string Name, string Token)
{
    public override string ToString() => UserId;
}
