using Quintar.Game.Online.Service;

namespace Quintar.Game.Economy.Packs;

/// <summary>The subscription's terms, on the game's web host.</summary>
public static class TermsOfUse
{
    const string Path = "/term-of-use.jsp";

    public static string Address => OnlineSettings.Address + Path;

    /// <summary>The desktop build has no browser to hand the page to, so it names the page instead.</summary>
    public static void Open() => MainController.GetInstance().ShowAlert("", Address);
}
