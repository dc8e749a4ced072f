using Quintar.Game.Online.Service;

namespace Quintar.Game.Economy.Packs;

/// <summary>The subscription's terms, on the game's web host, opened in the player's browser.</summary>
public static class TermsOfUse
{
    const string Path = "/term-of-use.jsp";

    /// <summary>While the game plays against its own stand-in there is no web host, and the game's site holds them.</summary>
    public static string Address =>
        (OnlineSettings.Address is { Length: > 0 } host ? host : OnlineSettings.Site) + Path;

    public static void Open() => Host.Current.OpenAddress(Address);
}
