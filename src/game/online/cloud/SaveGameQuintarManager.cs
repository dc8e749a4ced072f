namespace Quintar.Game.Online.Cloud;

/// <summary>
/// Sends the tables that the store marked as changed (<see cref="CloudMarks"/>) to the cloud: every two minutes while
/// the player is logged in and online, and soon after an important change. It is also where the profile's account actions
/// come in.
/// </summary>
public sealed class SaveGameQuintarManager : Behaviour
{
    public const float SyncEvery = 120;
    public const float EarlySyncAfter = 3;

    public OrderedDictionary<string, bool> listTableDataName => CloudMarks.Current.tables;

    public SaveGameManager? _saveGameManager;
    public LoginSeverControler? _loginSeverControler;
    public SaveGameController? _saveGameController;
    Routine? sysnDataWithServer;

    /// <summary>Made, with the rest of the cloud save, on first use.</summary>
    public static SaveGameQuintarManager Instance => Shared<SaveGameQuintarManager>.Value ?? OnlineServices.Keep();

    SaveGameController Controller => _saveGameController ?? throw new InvalidOperationException("No controller.");

    static PlayerSaveLoginDBModel LoginRow => PlayerManager.GetInstance()._playerSaveLoginDBModel;

    public void ChangeDataOnDB(string tableName) => CloudMarks.Current.Mark(tableName);

    /// <summary>The tables were replaced by the cloud copy: what changed before is gone.</summary>
    public void ClearMarks() => CloudMarks.Current.Clear();

    /// <summary>Sends the marked tables in three seconds, and the next pass two minutes from now.</summary>
    public void CheckData()
    {
        var row = LoginRow;
        Controller.CanSaveData = row.login > 0;
        if (!Controller.CanSaveData)
            (row.sessionKey, row.userId) = ("", "");
        TakeSession(row);
        if (!ZTHelper.checkInternetAvail())
            return;

        Run(CheckDataSync());
        StartLoop();
    }

    public IEnumerator<Wait> CheckDataSync()
    {
        yield return Wait.RealSeconds(EarlySyncAfter);
        yield return Wait.For(SendMarked());
    }

    public void LoginWithFb() => _loginSeverControler?.LoginFacebook();

    public void LoginWithGG() => _loginSeverControler?.LoginWithGG();

    public void UnlinkAccount() => _saveGameController?.Logout();

    public void GetNewDataAction() => _saveGameController?.LoadSaveGameDataFirstTime();

    /// <summary>This device's save replaces the cloud copy: the choice is made, so uploads may go.</summary>
    public void OverWriteAction()
    {
        SaveGameController.IsChoicePending = false;
        _saveGameController?.SaveGameFirstTime();
    }

    protected override void OnCreated()
    {
        if (Shared<SaveGameQuintarManager>.Value is { } other && other != this)
            Node.Destroy();
        else
            Shared<SaveGameQuintarManager>.Value = this;
    }

    protected override void OnStarted() => StartLoop();

    void StartLoop()
    {
        sysnDataWithServer?.Stop();
        sysnDataWithServer = Run(SysnDataWithServer());
    }

    IEnumerator<Wait> SysnDataWithServer()
    {
        while (true)
        {
            yield return Wait.RealSeconds(SyncEvery);
            // A title stopped by a save it cannot open has no store, and nothing to send.
            if (Shared<PlayerManager>.Value == null)
                continue;

            var row = LoginRow;
            Controller.CanSaveData = row.login > 0;
            TakeSession(row);
            if (row.login > 0 && ZTHelper.checkInternetAvail() && Controller.MayUpload)
                yield return Wait.For(SendMarked());
        }
    }

    /// <summary>Each marked table in turn; one that does not go up is marked again, for a later pass.</summary>
    IEnumerator<Wait> SendMarked()
    {
        foreach (string name in listTableDataName.Keys.ToList())
        {
            if (!listTableDataName[name])
                continue;

            listTableDataName[name] = false;
            if (SaveGameManager.TableOf(name) is { } table)
                yield return Wait.For(Controller.SaveGameOneType(table, sent => Remark(name, sent)));
        }
    }

    void Remark(string name, bool sent)
    {
        if (!sent)
            ChangeDataOnDB(name);
    }

    static void TakeSession(PlayerSaveLoginDBModel row) =>
        (SaveGameController.PlayerSave.UserId, SaveGameController.PlayerSave.SessionKey) = (
            row.userId ?? "",
            row.sessionKey ?? ""
        );
}
