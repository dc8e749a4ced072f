namespace Quintar.Game.Battle.Play;

/// <summary>Opens what interrupts or ends a battle, in front of everything else, and closes the one opened last.</summary>
public sealed class GamePopupInGameController : Behaviour
{
    public Node? blackFilter;
    public Node? popupWin;
    public Template? winTemplate;
    public Node? popupLose;
    public Template? loseTemplate;
    public Node? popupPause;
    public Node? popupAirDropClaim;
    public Node? popupDroneClaim;
    public Node? curPopup;

    /// <summary>
    /// Each end's own step, handed in with its popup: it decides, records and pays the end before the popup opens, and
    /// gives back what fills the popup once it is open, which only shows what the step decided.
    /// </summary>
    public Func<Action<Node>>? settleWin;
    public Func<Action<Node>>? settleWinBoss;
    public Func<Action<Node>>? settleLose;

    public static GamePopupInGameController? instance => Shared<GamePopupInGameController>.Value;

    public static GamePopupInGameController? GetInstance() => instance;

    /// <summary>A campaign, tutorial or trial battle is won.</summary>
    public void ShowPopupWin()
    {
        popupDroneClaim?.SetActive(false);
        popupAirDropClaim?.SetActive(false);
        if (!EndAsWon())
            return;

        // The tutorial's kills count for no quest.
        if (GamePlayController.instance is not { isTutorial: true })
            GameStats.Instance?.SaveIngameStats();
        OpenEnd(ref popupWin, winTemplate, settleWin, "error On win");
    }

    public void ShowPopupWinBoss()
    {
        if (!EndAsWon())
            return;

        GameStats.Instance?.SaveIngameStats();
        OpenEnd(ref popupWin, winTemplate, settleWinBoss, "error On win");
    }

    public void ShowPopupLose()
    {
        GameStats.Instance?.SaveIngameStats();
        OpenEnd(ref popupLose, loseTemplate, settleLose, "error On lose");
    }

    public void ShowPopupPause()
    {
        if (popupPause == null)
            return;

        try
        {
            ShowOverFilter(popupPause, toFront: false);
            GamePlayController.instance?.SetTimeScale(0);
            SoundManager.GetInstance().PauseSound();
            PlayerManager.GetInstance().SaveGameStats();
        }
        catch (Exception fault)
        {
            ZTHelper.DebugLog(fault.Message);
        }
    }

    /// <summary>A popup that tells of the battle, which waits, as under the pause popup, until it is closed.</summary>
    public void ShowPopupInfo(Node popup)
    {
        ShowOverFilter(popup, toFront: true);
        GamePlayController.instance?.PauseGame();
        GamePlayController.instance?.SetTimeScale(0);
    }

    public void ShowPopupAirdropClaim() => ShowClaim(popupAirDropClaim);

    public void ShowPopupDroneClaim() => ShowClaim(popupDroneClaim);

    public void ClosePopup()
    {
        if (curPopup != null)
            PopupMotions.Close(curPopup);
        Run(HideFilterAtEndOfFrame());
    }

    public void ResetTimeScale() => GamePlayController.instance?.SetTimeScale(0);

    protected override void OnCreated() => Shared<GamePopupInGameController>.Value = this;

    protected override void OnDestroyed()
    {
        if (instance == this)
            Shared<GamePopupInGameController>.Drop();
    }

    /// <summary>A battle is won once: a skip and the last kill can both ask.</summary>
    static bool EndAsWon()
    {
        if (GamePlayController.instance is not { } battle || battle.gameStatus == GameStatus.Win)
            return false;

        battle.gameStatus = GameStatus.Win;
        CastleIngameController.GetInstance()?.ResetWarningImage();
        return true;
    }

    Node? MakeFrom(Template? template)
    {
        if (template == null)
            return null;

        var popup = template.Create(Node);
        popup.LocalScale = Vector2.One;
        popup.LocalPosition = Vector3.Zero;
        return popup;
    }

    void ShowOverFilter(Node? popup, bool toFront)
    {
        if (popup == null)
            return;

        if (toFront)
            popup.BringToFront();
        curPopup = popup;
        Run(ShowFilterAtEndOfFrame());
        PopupMotions.Show(popup);
    }

    static void ShowClaim(Node? popup)
    {
        if (popup == null)
            return;

        popup.BringToFront();
        PopupMotions.Show(popup);
    }

    /// <summary>The end is settled first; a fault in its step or its popup is logged, and the popup stays open.</summary>
    void OpenEnd(ref Node? popup, Template? template, Func<Action<Node>>? settle, string failure)
    {
        Action<Node>? show = null;
        Guarded(() => show = settle?.Invoke(), failure);
        popup ??= MakeFrom(template);
        ShowOverFilter(popup, toFront: true);
        if (popup is { } open && show != null)
            Guarded(() => show(open), failure);
    }

    static void Guarded(Action step, string failure)
    {
        try
        {
            step();
        }
        catch (Exception fault)
        {
            ZTHelper.DebugLog($"{failure}: {fault.Message}");
        }
    }

    IEnumerator<Wait> ShowFilterAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        blackFilter?.SetActive(true);
    }

    IEnumerator<Wait> HideFilterAtEndOfFrame()
    {
        yield return Wait.EndOfFrame;
        blackFilter?.SetActive(false);
    }
}
