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
    public event Action<string, Consent>? SceneAsked;
    public event Action<ShellPopup>? PopupAsked;
    public event Action<AddedMoney>? AddedMoneyShown;
    public event Action<Answer<Node>>? NodeAsked;
    public event Action? QuestionDismissed;
    public event Action<Consent>? TopPopupClosing;

    /// <summary>What an ask that wants something back is answered with.</summary>
    public sealed class Answer<T>
        where T : class
    {
        public T? Value { get; set; }
    }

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

    /// <summary>A question with a yes and a no; the refuse button keeps its own caption, whatever is passed.</summary>
    public sealed record Question(
        string Title,
        string Content,
        string YesCaption,
        Action? YesAction,
        Action? NoAction,
        string RefuseCaption
    );

    /// <summary>Whether the shell did what was asked.</summary>
    public sealed class Consent
    {
        public bool Given { get; set; }
    }

    static ShellAsks Instance => Shared<ShellAsks>.GetOrCreate(() => new());

    /// <summary>For the shell alone, which takes the asks.</summary>
    public static ShellAsks Taken => Instance;

    public static void Alert(string title, string text) => Instance.AlertAsked?.Invoke((title, text));

    public static void Open(ShellPopup popup) => Instance.PopupAsked?.Invoke(popup);

    public static void ShowAddedMoney(long coins, long gems, long stamina, long raidTickets, string vipText) =>
        Instance.AddedMoneyShown?.Invoke(new(coins, gems, stamina, raidTickets, vipText));

    /// <summary>The shell's own node, which lasts the whole run, for what must last as long.</summary>
    public static Node Node()
    {
        var answer = new Answer<Node>();
        Instance.NodeAsked?.Invoke(answer);
        return answer.Value ?? throw new InvalidOperationException("There is no shell to ask.");
    }

    /// <summary>Closes the shell's question if one is open; asks nothing of a shell that is not there.</summary>
    public static void DismissQuestion() => Instance.QuestionDismissed?.Invoke();

    /// <summary>Closes the shell's first open popup: false when none was open.</summary>
    public static bool CloseTopPopup()
    {
        var closed = new Consent();
        Instance.TopPopupClosing?.Invoke(closed);
        return closed.Given;
    }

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
        var begun = new Consent();
        Instance.SceneAsked?.Invoke(scene, begun);
        return begun.Given;
    }
}
