namespace Quintar.Game.Shell.Home;

public sealed partial class HomeController
{
    /// <summary>The home screen's star-bonus widget, where a screen has one.</summary>
    public BonusStarUI? bonusStar;

    Behaviour? IHomeScreen.bonusStar => bonusStar;
}
