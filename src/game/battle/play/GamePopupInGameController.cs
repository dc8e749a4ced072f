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

    /// <summary>The end screens, once they are made: each takes over its popup when it opens.</summary>
    public Action<Node>? onWinShown;
    public Action<Node>? onWinBossShown;
    public Action<Node>? onLoseShown;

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
        popupWin ??= MakeFrom(winTemplate);

        ShowOverFilter(popupWin, toFront: true);
        if (popupWin != null)
            TakeOver(onWinShown, popupWin, "error On win");
    }

    public void ShowPopupWinBoss()
    {
        if (!EndAsWon())
            return;

        GameStats.Instance?.SaveIngameStats();
        popupWin ??= MakeFrom(winTemplate);
        ShowOverFilter(popupWin, toFront: true);
        if (popupWin != null)
            TakeOver(onWinBossShown, popupWin, "error On win");
    }

    public void ShowPopupLose()
    {
        GameStats.Instance?.SaveIngameStats();
        popupLose ??= MakeFrom(loseTemplate);
        ShowOverFilter(popupLose, toFront: true);
        if (popupLose != null)
            TakeOver(onLoseShown, popupLose, "error On lose");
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

    static void TakeOver(Action<Node>? screen, Node popup, string failure)
    {
        try
        {
            screen?.Invoke(popup);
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
