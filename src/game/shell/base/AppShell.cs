namespace Quintar.Game.Shell.Base;

/// <summary>
/// The app-wide shell as every layer below the app sees it: the scene change, the alerts, the loading veil, a question
/// and the popups that need nothing from the layers above. The shell (<c>MainController</c>) is it, for the whole run.
/// </summary>
public interface IAppShell
{
    Node Node { get; }

    /// <summary>Seconds of play today, in steps of the stamina tick.</summary>
    int timeOnline { get; }

    /// <summary>Raised by the end popups, and read by the lose popup for its own button rule.</summary>
    int numbPlay { get; set; }

    /// <summary>False while a change is under way, so pay only on true.</summary>
    bool goToScecen(string scene, bool additive = false);

    /// <summary>Closes the first open popup of the shell: false when none was open.</summary>
    bool CloseCurrentPopup();

    void ShowAlert(string title, string content);

    void ShowAlertNoCoins(string title, string content = "");

    void ShowAlertNoGem(string title, string content = "");

    void ShowPopupLoading(bool show);

    /// <summary>The refuse button keeps its own caption, whatever is passed.</summary>
    void ShowPopupConfirm(
        string title,
        string content,
        string yesCaption,
        Action? yesAction,
        Action? noAction = null,
        string refuseCaption = ""
    );

    /// <summary>Closes the question, if one is open.</summary>
    void ClosePopupConfirm();

    /// <param name="goods">A line for what else was received, such as "+2 Gear"; empty when there is nothing else.</param>
    void ShowPopupAddMoney(long coins, long gem, long stamina, long raidticket, string vipText, string goods = "");

    void ShowPopupMoney();

    void ShowPopupExchangeGem();

    void ShowPopupSubscribe();

    void ShowPopupBonusStartPack();

    void ShowPopupBonusSpecialPack();

    void showPopupAlliesPack();

    void ShowPopupLuckySpin();

    void ShowPopupLuckySpinGold();

    void ShowPopupCityTax();

    void ShowPopupTopUser();

    void ShowPopupProfile();

    void ShowPopupRate();

    void ShowPopupFinishTutorial();

    void ShowPopupQuitGame();

    void ShowPopup7DayGift();

    /// <summary>The shell's own popups, for a page of one that closes it from inside; nothing until it is made.</summary>
    Node? popupConfirm { get; }

    Node? popupMoney { get; }

    Node? popupItemDetail { get; }

    Node? popupEvent { get; }

    /// <summary>After a won level: an interstitial when the player's cadence says so; whether it showed.</summary>
    bool ShowAds();
}

/// <summary>The way to the shell from below it; the shell puts itself here when the game is prepared.</summary>
public static class AppShell
{
    /// <summary>The shell, made on first use if it is not there yet.</summary>
    public static IAppShell Current =>
        (Shared<Ways>.Value ?? throw new InvalidOperationException("The game has no shell yet.")).Make();

    /// <summary>The shell if it has been made, without making it.</summary>
    public static IAppShell? Existing => Shared<Ways>.Value?.Existing();

    public static void Use(Func<IAppShell> shell, Func<IAppShell?> existing) =>
        Shared<Ways>.Value = new(shell, existing);

    sealed record Ways(Func<IAppShell> Make, Func<IAppShell?> Existing);
}
