namespace Quintar.Game.Shell.Base;

/// <summary>
/// The home screen as the layers below the app see it: its badges, and the ways to its shop and its panels. It is there
/// only while the home screen is.
/// </summary>
public interface IHomeScreen
{
    void ShowNotifiLuckySpin(bool show);

    void ShowNotifiVipUser(bool show);

    void CheckNotifiCraftITem();

    void ShowShopGemAction();

    void ShowPopupVip();

    void CloseHomePanels();

    /// <summary>Shows the tab with the bar's selection moved to it, as a quest leads the player there.</summary>
    void ShowShopTab();

    void ShowFightTab();

    void ShowHeroesTab();

    /// <summary>The star bonus's widget on the home screen, which another of its kind reloads with its own.</summary>
    Behaviour? bonusStar { get; }
}

/// <summary>The way to the home screen from below the app, which the app sets when the game is prepared.</summary>
public static class HomeScreen
{
    /// <summary>Nothing outside the home screen.</summary>
    public static IHomeScreen? Current => Shared<Func<IHomeScreen?>>.Value?.Invoke();

    public static void Use(Func<IHomeScreen?> home) => Shared<Func<IHomeScreen?>>.Value = home;
}
