using Quintar.Game.Online.Cloud;
using Quintar.Game.Online.Social;
using Quintar.Platform.Backend;

namespace Quintar.Game.Online.Accounts;

// Start-up, the outcomes of the operations, the wipe of a switch, and the backend's own events.
public sealed partial class FireBaseHandler
{
    /// <summary>Wipes the progress on this device back to a new game and starts again in "Splash".</summary>
    public void ClearData(int loginType)
    {
        Prefs.DeleteAll();
        CastleManager.GetInstance().ResetData();
        StartRecordOver(PlayerState.Record);
        var store = PlayerManager.GetInstance();
        ForgetWebLogin(store);
        store.SavePlayerData();
        store.ResetData();
        GameStageManager.GetInstance().ResetData();
        Prefs.DeleteAll();
        SignOut();
        SaveLoginType(loginType, true);
        Stage.Load("Splash");
    }

    public IEnumerator<Wait> HandlerLoginTypeTask(ServiceCall task, int loginType)
    {
        yield return Wait.RealSeconds(ResultPoll);
        yield return Wait.Until(() => task.IsDone);
        if (task.Cancelled)
            yield break;
        OnLoginFirebaseListener?.Invoke(loginType, task.Succeeded, null);
    }

    public IEnumerator<Wait> LinkWithTypeLoginTask(ServiceCall task, int loginType)
    {
        yield return Wait.RealSeconds(ResultPoll);
        yield return Wait.Until(() => task.IsDone);
        if (task.Cancelled)
            yield break;
        OnconnectAccountListener?.Invoke(loginType, task.Succeeded, null);
    }

    public IEnumerator<Wait> LogOutFacebookTask(ServiceCall task)
    {
        yield return Wait.RealSeconds(ResultPoll);
        yield return Wait.Until(() => task.IsDone);
        if (task.Succeeded)
        {
            FacebookController.Instance.CallFBLogout();
            ForgetSwitch(LOGIN_FACEBOOK);
        }
    }

    public IEnumerator<Wait> LogOutGoogleTask(ServiceCall task)
    {
        yield return Wait.RealSeconds(ResultPoll);
        yield return Wait.Until(() => task.IsDone);
        if (task.Succeeded)
        {
            Services.Google.SignOut();
            googleToken = "";
            ForgetSwitch(LOGIN_GOOGLE);
        }
    }

    public void AuthStateChanged(IAccounts sender)
    {
        if (sender != auth)
            return;

        var previous = userByAuth.GetValueOrDefault(sender.Name);
        var current = sender.User;
        if (current == previous)
            return;

        userByAuth[sender.Name] = current;
        if (current == null)
        {
            firebaseUserId = null;
            Prefs.SetString(KEY_FIREBASE_UID, "");
            Prefs.Save();
            return;
        }

        firebaseUserId = current.Id;
        Prefs.SetString(KEY_FIREBASE_UID, current.Id);
        Prefs.Save();
        OnAuthStateChangedListener?.Invoke(current);
        displayName = current.DisplayName;
    }

    public void IdTokenChanged(IAccounts sender)
    {
        if (sender == auth && sender.User != null && !fetchingToken)
            sender.FetchToken();
    }

    protected override void OnCreated()
    {
        Shared<FireBaseHandler>.Value = this;
        Services.Backend.KeepsLocalCopy = true;
    }

    protected override void OnStarted()
    {
        (email, password) = DeviceCredential();
        firebaseUserId = Prefs.GetString(KEY_FIREBASE_UID);
        InitializeFirebase();
        LoginFireBaseFirstTime();
        OnconnectAccountListener += SaveLoginType;
        OnLoginFirebaseListener += SaveLoginType;
        LinkAccountExits = Prefs.GetInt(KEY_LINK_ACCOUNT_EXITS) == 1;
    }

    protected override void OnDestroyed()
    {
        foreach (var accounts in new[] { auth, otherAuth })
        {
            if (accounts == null)
                continue;
            accounts.UserChanged -= AuthStateChanged;
            accounts.TokenChanged -= IdTokenChanged;
        }

        (auth, otherAuth) = (null, null);
        OnconnectAccountListener -= SaveLoginType;
        OnLoginFirebaseListener -= SaveLoginType;
        FacebookController.Loginface -= LoginFireBaseFirstTime;
        FacebookController.Loginface -= ChangeAccToFacebook;
    }

    void InitializeFirebase()
    {
        auth = Services.Backend.Accounts;
        Listen(auth);
        if (otherAuthOptions is { ApiKey.Length: > 0, AppId.Length: > 0, ProjectId.Length: > 0 })
        {
            otherAuth = Services.Backend.OpenAccounts(SecondaryName, otherAuthOptions);
            Listen(otherAuth);
        }
    }

    void Listen(IAccounts accounts)
    {
        accounts.UserChanged += AuthStateChanged;
        accounts.TokenChanged += IdTokenChanged;
    }

    /// <summary>After a switch, logging out of that identity starts the game over once more.</summary>
    void ForgetSwitch(int loginType)
    {
        if (!LinkAccountExits)
            return;

        ClearData(loginType);
        Prefs.SetInt(KEY_LINK_ACCOUNT_EXITS, 0);
        Prefs.Save();
    }

    /// <summary>A wiped save must not go up over the account's cloud copy, so the web login goes with it.</summary>
    static void ForgetWebLogin(PlayerManager store)
    {
        var row = store._playerSaveLoginDBModel;
        (row.login, row.sessionKey, row.userId, row.fbId) = (0, "", "", "");
        store.SavePlayerSaveLoginDBModel();
        SaveGameController.Instance.OrNull()?.CanSaveData = false;
        SaveGameController.PlayerSave.UserId = SaveGameController.PlayerSave.SessionKey = "";
    }

    static void StartRecordOver(PlayerDataModel record)
    {
        PlayerState.Wallet.Begin(
            record,
            Purse.Of(record) with
            {
                Coins = 0,
                Gems = 0,
                Stamina = 500,
                RaidTickets = 100,
            }
        );
        (record.stageID, record.zoneID, record.mainHero, record.loginDay) = (0, 1, 1, 1);
        (record.level, record.gemLootBox) = (1, 1);
        (record.starBonus, record.fixBug, record.lastTimePlay, record.DailyQuest, record.Tutorial) = (0, 1, "", "", 0);
        (record.coinLootBox, record.gift7day, record.removeAds) = (5, 0, GameDataManager.GetInstance().proVersion);
    }
}
