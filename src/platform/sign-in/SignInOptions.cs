namespace Quintar.Platform.SignIn;

/// <param name="WantsToken">Without it, the identity comes with an empty token.</param>
/// <param name="ForGames">Signs in to the player's games profile.</param>
public sealed record SignInOptions(string ClientId, bool WantsToken = true, bool ForGames = false);
