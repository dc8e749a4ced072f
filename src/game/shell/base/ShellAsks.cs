namespace Quintar.Game.Shell.Base;

/// <summary>
/// What a screen or a service below the app asks of the app-wide shell: an alert, the loading veil, a question, a change
/// of scene. The shell takes every ask for the whole run; it subscribes when the game is prepared, and makes itself on
/// the first ask if it is not there yet.
/// </summary>
public sealed class ShellAsks
{
    public event Action<(string title, string text)>? AlertAsked;
    public event Action<bool>? LoadingAsked;
    public event Action<Question>? QuestionAsked;
    public event Action<SceneChange>? SceneAsked;
    public event Action<ShellPopup>? PopupAsked;
    public event Action<AddedMoney>? AddedMoneyShown;

    /// <summary>The app-wide popups that open with nothing to show but their own.</summary>
    public enum ShellPopup
    {
        AlliesPack,
        LuckySpin,
        Subscribe,
        Money,
        LuckySpinGold,
        TopUser,
        Rate,
        QuitGame,
        Profile,
        FinishTutorial,
        ExchangeGem,
        CityTax,
        BonusStartPack,
        BonusSpecialPack,
    }

    /// <summary>What a purchase or a prize added, for the added-money popup.</summary>
    public sealed record AddedMoney(long Coins, long Gems, long Stamina, long RaidTickets, string VipText);

    /// <summary>A question with a yes and a no; the refuse button keeps its own caption unless one is given.</summary>
    public sealed record Question(
        string Title,
        string Content,
        string YesCaption,
        Action? YesAction,
        Action? NoAction,
        string RefuseCaption
    );

    /// <summary>A scene change asked for; refused while another is under way.</summary>
    public sealed class SceneChange(string scene)
    {
        public string Scene => scene;
        public bool Accepted { get; set; }
    }

    static ShellAsks Instance => Shared<ShellAsks>.GetOrCreate(() => new());

    /// <summary>For the shell alone, which takes the asks.</summary>
    public static ShellAsks Taken => Instance;

    public static void Alert(string title, string text) => Instance.AlertAsked?.Invoke((title, text));

    public static void Open(ShellPopup popup) => Instance.PopupAsked?.Invoke(popup);

    public static void ShowAddedMoney(long coins, long gems, long stamina, long raidTickets, string vipText) =>
        Instance.AddedMoneyShown?.Invoke(new(coins, gems, stamina, raidTickets, vipText));

    public static void Loading(bool show) => Instance.LoadingAsked?.Invoke(show);

    public static void Confirm(
        string title,
        string content,
        string yesCaption,
        Action? yesAction,
        Action? noAction = null,
        string refuseCaption = ""
    ) => Instance.QuestionAsked?.Invoke(new(title, content, yesCaption, yesAction, noAction, refuseCaption));

    /// <summary>Whether the change began: false while another is under way, so pay only on true.</summary>
    public static bool ChangeScene(string scene)
    {
        var change = new SceneChange(scene);
        Instance.SceneAsked?.Invoke(change);
        return change.Accepted;
    }
}
