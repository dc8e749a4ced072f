using Quintar.Game.Online.Profile;
using Quintar.Game.Online.Service;

namespace Quintar.Game.Online.Cloud;

/// <summary>
/// The game's side of the web-service session, and the operations on the whole save: the first upload of every table,
/// taking the cloud copy over, logging out, and logging in again when the service says the session is stale.
/// </summary>
public sealed class SaveGameController : Behaviour
{
    /// <summary>
    /// Set from a login to an account that already has a cloud copy until the player has chosen between taking and
    /// overwriting it, and the download has ended: meanwhile nothing is uploaded.
    /// </summary>
    public const string KEY_CHOICE_PENDING = "cloud_choice_pending";
    public const string ReLoginDeviceName = "Android";

    public static readonly List<string> ListKeyNameNeedLoad = [];

    /// <summary>Uploads and downloads may run: a login to the web service stands.</summary>
    public bool CanSaveData;

    static SaveGameController() => Statics.OnReset(ListKeyNameNeedLoad.Clear);

    public static SaveGameController? Instance => Shared<SaveGameController>.Value;
    public static PlayerSaveModel PlayerSave => Shared<PlayerSaveModel>.GetOrCreate(() => new());

    public static bool IsChoicePending
    {
        get => Prefs.GetInt(KEY_CHOICE_PENDING) == 1;
        set
        {
            if (value)
                Prefs.SetInt(KEY_CHOICE_PENDING, 1);
            else
                Prefs.Delete(KEY_CHOICE_PENDING);
            Prefs.Save();
        }
    }

    /// <summary>The cloud copy is on its way in.</summary>
    public bool IsLoading { get; private set; }

    /// <summary>Whether a table may go up now.</summary>
    public bool MayUpload => CanSaveData && !IsChoicePending && !IsLoading && !Store.ds.IsSealed;

    static SaveGameManager Transfer => SaveGameManager.Instance ?? throw new InvalidOperationException("No transfer.");
    static PlayerManager Store => PlayerManager.GetInstance();

    public void SaveGameFirstTime() => Run(OnSaveGameFirstTime());

    public void LoadSaveGameDataFirstTime() => Run(OnLoadSaveGameDataFirstTime());

    public IEnumerator<Wait> LoadSaveGameData(string keyName)
    {
        if (CanSaveData)
            yield return Wait.For(Transfer.LoadGameDataFromServer(keyName));
    }

    public IEnumerator<Wait> TaskSaveGameFirstTime() => OnSaveGameFirstTime();

    /// <summary>The take-over of the cloud copy, as a routine; the pairs are not read.</summary>
    public IEnumerator<Wait> LoadDataFromSqlite(IReadOnlyDictionary<string, string>? pairs) =>
        OnLoadSaveGameDataFirstTime();

    /// <summary>Reads every row of the table.</summary>
    public List<object> GetData(Type table) =>
        [.. Store.ds._connection.Query(Store.ds._connection.GetMapping(table), $"select * from \"{table.Name}\"")];

    public List<T> GetData<T>()
        where T : new() => Store.ds.Rows<T>();

    public IEnumerator<Wait> SaveGameOneType<T>() => SaveGameOneType(typeof(T));

    /// <param name="ended">Told whether the service took the table; false too when it was not sent.</param>
    public IEnumerator<Wait> SaveGameOneType(Type table, Action<bool>? ended = null) =>
        SaveGameOneType(table, GetData(table), ended);

    public IEnumerator<Wait> SaveGameOneType(Type table, List<object> rows, Action<bool>? ended = null)
    {
        if (!MayUpload)
        {
            ended?.Invoke(false);
            yield break;
        }

        if (CloudPayload.Encode(rows) is not { } payload)
        {
            ended?.Invoke(false);
            yield break;
        }

        yield return Wait.For(Transfer.SaveGame(new Dictionary<string, string> { [table.Name] = payload }, ended));
    }

    public void OnSaveGameListener(string msg, string key, bool isSuccess)
    {
        HXDebug.Log($"Key :{key}==> Response :{(isSuccess ? "accepted" : msg)}");
        if (!isSuccess && msg == SaveGameManager.StaleSession)
            StaleSession();
    }

    public void OnLoadGameListener(string msg, string key, bool isSuccess)
    {
        if (isSuccess)
            return;

        HXDebug.Log($"{key}: {msg}");
        if (msg == SaveGameManager.StaleSession)
            StaleSession();
    }

    /// <summary>
    /// Logs in again with the identity that the last login used, which a Google player has as well; the social
    /// network's current player only when none is stored.
    /// </summary>
    public void ReLoginServer()
    {
        string identity = Store._playerSaveLoginDBModel.fbId is { Length: > 0 } stored
            ? stored
            : Services.Social.User?.UserId ?? "";
        if (identity.Length == 0)
            return;

        WebService.Post(
            SaveGameConfig.URL_LOGIN,
            Request.Login(identity, TokenOf(identity), ReLoginDeviceName, SaveGameConfig.deviceType),
            reply =>
            {
                if (reply.Error == null)
                    ProgressDataLogin(reply.Text);
            }
        );
    }

    /// <summary>
    /// The token of the identity's sign-in: the network's player, when that is who it is, or else the last login's.
    /// Without one the service lets nobody in.
    /// </summary>
    static string TokenOf(string identity)
    {
        bool google = identity.StartsWith(LoginSeverControler.GooglePrefix);
        if ((google ? Services.Google.User : Services.Social.User) is { } user)
        {
            string signedIn = google ? LoginSeverControler.GooglePrefix + user.UserId : user.UserId;
            if (signedIn == identity)
                return user.Token;
        }

        return LoginSeverControler.Instance is { } login && login.FBId == identity ? login.AccessToken : "";
    }

    /// <summary>A re-login only restores the session.</summary>
    public void ProgressDataLogin(string reply)
    {
        var read = ServiceReply.Read(reply);
        if (!PlayerSaveModel.Admits(read))
            return;

        CanSaveData = true;
        PlayerSave.ParseData(read!);
    }

    public void Logout()
    {
        CanSaveData = false;
        IsChoicePending = false;
        Prefs.SetInt(LoginSeverControler.KEY_LOGINED_FACE, 0);
        Prefs.Save();
        Services.Social.SignOut();
    }

    public void OnGetTimeFromServer() => Log.Warn("OnGetTimeFromServer");

    protected override void OnCreated()
    {
        if (Instance is { } other && other != this)
        {
            Node.Destroy();
            return;
        }

        Shared<SaveGameController>.Value = this;
        ListKeyNameNeedLoad.Clear();
        ListKeyNameNeedLoad.AddRange(Tables.InCloud.Select(table => table.Name));
        if (SaveGameManager.Instance is { } transfer)
        {
            transfer.OnSaveGameListener += OnSaveGameListener;
            transfer.OnLoadGameListener += OnLoadGameListener;
        }
    }

    protected override void OnDestroyed()
    {
        if (SaveGameManager.Instance is { } transfer)
        {
            transfer.OnSaveGameListener -= OnSaveGameListener;
            transfer.OnLoadGameListener -= OnLoadGameListener;
        }
    }

    /// <summary>The service no longer knows this session: nothing goes up until the silent login has renewed it.</summary>
    public void StaleSession()
    {
        CanSaveData = false;
        ReLoginServer();
    }

    /// <summary>Every table in its turn; one that does not go up keeps its mark for the next pass.</summary>
    IEnumerator<Wait> OnSaveGameFirstTime()
    {
        if (!ZTHelper.checkInternetAvail() || !CanSaveData)
            yield break;

        foreach (var table in Tables.InCloud)
            yield return Wait.For(SaveGameOneType(table, sent => Remark(table, sent)));
    }

    /// <summary>
    /// Fetches all eleven keys and replaces the tables in one transaction, or, if any is missing or unreadable, changes
    /// nothing and offers the choice again.
    /// </summary>
    IEnumerator<Wait> OnLoadSaveGameDataFirstTime()
    {
        if (!ZTHelper.checkInternetAvail() || !CanSaveData || IsLoading)
            yield break;

        IsLoading = true;
        AppShell.Current.ShowPopupLoading(true);
        var fetched = new HashSet<string>();
        void Note(string msg, string key, bool isSuccess)
        {
            if (isSuccess)
                fetched.Add(key);
        }

        Transfer.OnLoadGameListener += Note;
        try
        {
            foreach (string key in ListKeyNameNeedLoad)
                yield return Wait.For(LoadSaveGameData(key));
        }
        finally
        {
            Transfer.OnLoadGameListener -= Note;
            IsLoading = false;
            AppShell.Current.ShowPopupLoading(false);
        }

        if (fetched.Count == ListKeyNameNeedLoad.Count && UpDateSqliteData(ListKeyNameNeedLoad))
        {
            IsChoicePending = false;
            SaveGameQuintarManager.Instance.ClearMarks();
            AppShell.Current.goToScecen("Splash");
        }
        else
        {
            UserDetailUI.instance.OrNull()?.ShowPopupConfirm();
        }
    }

    /// <summary>
    /// Replaces the tables of the given keys with their downloaded rows, all in one transaction. A key whose reply had no
    /// payload keeps its table; an empty payload empties it.
    /// </summary>
    public bool UpDateSqliteData(IEnumerable<string> keys)
    {
        var tables = new Dictionary<Type, IReadOnlyList<object>>();
        foreach (string key in keys)
        {
            if (!Transfer.KeyGameStageDBModel.ContainsKey(key))
                continue;
            if (SaveGameManager.TableOf(key) is not { } table || Transfer.GetModelData(key) is not { } rows)
                return false;
            tables[table] = rows;
        }

        return Store.ds.ReplaceTables(tables);
    }

    static void Remark(Type table, bool sent)
    {
        if (!sent)
            SaveGameQuintarManager.Instance.ChangeDataOnDB(table.Name);
    }
}
