/*
 * Shows the player's identity and progress, and links, unlinks or resolves the save's account.
 * ReloadUserData is the centre: it fills the common figures, then takes the linked or the unlinked
 * view according to the login row. Account work is passed on to SaveGameQuintarManager, and
 * ReloadAll brings the other panels up to date. The same class also serves as a panel on the
 * leaderboards, where profileOnTopUser keeps it out of the shared instance and changes its notes.
 */
using Quintar.Game.Online.Cloud;
using Quintar.Game.Online.Leaderboards;
using Quintar.Game.Online.Social;

namespace Quintar.Game.Online.Profile;

/// <summary>Who the player is and how far the game has come, and the buttons that link the save to an account.</summary>
public sealed class UserDetailUI : Behaviour
{
    public static string JoinTopUser => Lang.Text("profile_join_board");

    public Label? lblUserName;
    public Label? lblUserName2;
    public Label? lblNotes;
    public Image imgAvatar = null!;
    public Sprite[] avatarDefault = [];
    public Node? btnUnlink;
    public Node? btnLinkFb;
    public Node? btnLinkGoogle;
    public Node? btnLinkApple;
    public Node? lblWarning;
    public Node? iconVip;
    public Node? popupConfirmp;
    public bool profileOnTopUser;
    public Label? lblLevel;
    public Label? lblTotalStar;
    public Label? lblRank;
    public Label? langUnlink;

    /// <summary>The panel of the profile popup; never the one on the leaderboards.</summary>
    public static UserDetailUI? instance => Shared<UserDetailUI>.Value;

    static PlayerSaveLoginDBModel LoginRow => PlayerManager.GetInstance()._playerSaveLoginDBModel;
    static bool IsLinked => LoginRow.login > 0;
    static SaveGameQuintarManager Accounts => SaveGameQuintarManager.Instance;

    /// <summary>Refreshes every panel in the loaded scenes.</summary>
    public static void ReloadAll()
    {
        foreach (var panel in AllPanels())
            panel.ReloadUserData();
    }

    public void ReloadUserData()
    {
        var record = PlayerState.Record;
        lblTotalStar?.Text = GameStageManager.GetInstance().GetTotalStar().ToString();
        lblLevel?.Text = record.GetLevelNumber().ToString();
        // The icon needs a vipLevel of at least 2; level 1 does not show it.
        iconVip?.SetActive(record.vipLevel > 1);
        if (IsLinked)
            ShowLinked();
        else
            ShowUnlinked(record);
    }

    public void LinkAccountWithFb() => Link(Accounts.LoginWithFb, "login_facebook");

    public void LinkAccountWithGG() => Link(Accounts.LoginWithGG, "login_google");

    public void LinkAccountWithAppleID() { }

    /// <summary>
    /// Nothing is cleared here: Unlink is handed over as the callback of the confirm popup.
    /// </summary>
    public void UnLinkAccount() =>
        AppShell.Current.ShowPopupConfirm("", Lang.Text("unlink_account_msg"), Lang.Text("unlink"), Unlink);

    public void GetNewDataAction()
    {
        var record = PlayerState.Record;
        Services.Analytics.Log("get_save_data");
        ClosePopupConfirm();
        Accounts.GetNewDataAction();
        TopUserManager.GetInstance().CheckTopLevel(record.stageID, record.zoneID);
        TopUserManager.GetInstance().CheckTopStar();
    }

    public void OverWriteAction()
    {
        ClosePopupConfirm();
        Accounts.OverWriteAction();
        Services.Analytics.Log("overwrite_data");
    }

    public void ShowPopupConfirm()
    {
        // An inactive panel does not ask. The choice can still come up later, because OnEnabled
        // tests IsChoicePending again.
        if (!Node.IsActive || popupConfirmp == null)
            return;

        ReloadUserData();
        PopupController.Present(popupConfirmp);
    }

    public void ShowPopupProfile()
    {
        AppShell.Current.ShowPopupProfile();
        Services.Analytics.Log("show_popup_profile");
    }

    public void LoadFacebookAvatar(string userId) => ProfilePicture.Load(userId, imgAvatar);

    protected override void OnStarted() => Register();

    protected override void OnEnabled()
    {
        // Registering at each enabling makes the panel enabled last the shared one.
        Register();
        ReloadUserData();
        langUnlink?.Text = Lang.Text("account_unlink");
        if (!profileOnTopUser && IsLinked && SaveGameController.IsChoicePending)
            ShowPopupConfirm();
    }

    static IEnumerable<UserDetailUI> AllPanels() =>
        Stage.Scene.GetAllBelow<UserDetailUI>().Concat(Stage.Persistent.GetAllBelow<UserDetailUI>());

    void Register()
    {
        if (!profileOnTopUser)
            Shared<UserDetailUI>.Value = this;
    }

    void ShowLinked()
    {
        SetNames(LoginRow.userName ?? "");
        lblNotes?.Text = profileOnTopUser ? JoinTopUser : Lang.Text("account_linked");
        // On the leaderboards the note invites the player to join, so it is hidden once the
        // account is linked. On the profile it stays and confirms the link.
        lblNotes?.Node.SetActive(!profileOnTopUser);
        lblWarning?.SetActive(false);
        btnUnlink?.SetActive(true);
        foreach (var button in new[] { btnLinkFb, btnLinkGoogle, btnLinkApple })
            button?.SetActive(false);

        // Only an id containing "fb", in lower case, is used to load a picture. For other accounts
        // the avatar stays as it is.
        if (ZTHelper.checkInternetAvail() && Node.IsActive && LoginRow.fbId is { } id && id.Contains("fb"))
            LoadFacebookAvatar(id);
    }

    void ShowUnlinked(PlayerDataModel record)
    {
        SetNames(record.name ?? "");
        lblNotes?.Node.SetActive(true);
        lblNotes?.Text = profileOnTopUser ? JoinTopUser : Lang.Text("link_account");
        lblWarning?.SetActive(true);
        btnUnlink?.SetActive(false);
        // No portrait comes back for a hero number below 1 or an empty portrait list, and the
        // present image is then kept.
        if (ProfileFigures.DefaultAvatar(record.mainHero, avatarDefault) is { } avatar)
            imgAvatar.Sprite = avatar;
        btnLinkFb?.SetActive(true);
        btnLinkGoogle?.SetActive(true);
        btnLinkApple?.SetActive(false);
        lblRank?.Text = Lang.Text("profile_not_ranked");
    }

    void SetNames(string name)
    {
        lblUserName?.Text = name;
        lblUserName2?.Text = name;
    }

    static void Link(Action login, string analyticsEvent)
    {
        // A linked player must unlink first. The call ends here without a login or an analytics
        // event.
        if (IsLinked)
            return;

        login();
        // Logged once the login call returns, whatever its outcome, so the event counts attempts.
        Services.Analytics.Log(analyticsEvent);
    }

    void Unlink()
    {
        // The row is cleared and saved before the panels reload, because IsLinked reads this row
        // and would otherwise still choose the linked view. The userName is left in place, but the
        // unlinked view takes its name from the player record.
        var row = LoginRow;
        (row.login, row.sessionKey, row.userId, row.fbId) = (0, "", "", "");
        PlayerManager.GetInstance().SavePlayerSaveLoginDBModel();
        Accounts.UnlinkAccount();
        AppShell.Current.ClosePopupConfirm();
        ReloadUserData();
        ReloadAll();
        GoogleSigninController.Instance.OnSignOut();
    }

    void ClosePopupConfirm() => popupConfirmp.OrNull()?.Get<PopupController>()?.ClosePopup();
}
