using Quintar.Game.Online.Service;

namespace Quintar.Game.Online.Cache;

/// <summary>
/// A small lasting list of changed rows, kept encrypted in the save folder, with a push step that looks each of them
/// up. Nothing is sent anywhere yet, and the cloud save does not use it.
/// </summary>
public sealed class CacheSaveDataFirebase : Behaviour
{
    public const string SAVED_CACHE_DATA = "GameData/cachefb2.dat";

    public SealedFile saveSettings = null!;
    public DataManagerState currentState = DataManagerState.None;
    public readonly List<DataManagerState> stateHistory = [];
    public ListDataCache listDataCache = new();
    public DataService? dataService;

    public static CacheSaveDataFirebase Instance =>
        Shared<CacheSaveDataFirebase>.Value
        ?? Stage.Keep(new Node(nameof(CacheSaveDataFirebase))).Attach(new CacheSaveDataFirebase());

    /// <summary>The save that is under way, for whoever must wait for it.</summary>
    public Task? Saving { get; private set; }

    /// <summary>A write still under way is let finish, so that quitting never cuts the last change off.</summary>
    protected override void OnAppQuit() => Saving?.Wait();

    static string FilePath => SaveFolder.PathOf(SAVED_CACHE_DATA);

    public void SetGameSaverSettings() => saveSettings = new SealedFile(OnlineSettings.CachePassword);

    public void SaveItemCache<T>(T data, List<string> subPath, string key)
        where T : notnull
    {
        listDataCache.AddCache(data.GetType(), subPath, key);
        SaveBasicUserData();
    }

    public void RemoveCache(string keyvl)
    {
        if (listDataCache.RemoveCache(keyvl))
            SaveBasicUserData();
    }

    public void SaveBasicUserData()
    {
        Enter(DataManagerState.Saving);
        byte[] sealedBytes = saveSettings.Seal(listDataCache);
        // Writes go one after another, so an older list never lands over a newer one.
        var save = (Saving ?? Task.CompletedTask).ContinueWith(
            _ => AtomicFile.Write(FilePath, sealedBytes),
            TaskScheduler.Default
        );
        Saving = save;
        MainThread.WhenDone(save.ContinueWith(done => done), done =>
        {
            var outcome = done.Result;
            if (outcome.IsCanceled)
                HXDebug.Log("Save Task - Cancelled");
            else if (outcome.IsFaulted)
                HXDebug.Log("Save Task - Faulted " + outcome.Exception?.GetBaseException().Message);
            else
                HXDebug.Log("Saved");
            Enter(DataManagerState.Idle);
        });
    }

    public void PushToServel() => Run(PushToServelTask());

    public IEnumerator<Wait> PushToServelTask()
    {
        if (!ZTHelper.checkInternetAvail() || dataService == null)
            yield break;

        HXDebug.Log("listDataCache :" + listDataCache.ListDataCaches.Count);
        foreach (var entry in listDataCache.ListDataCaches.Values.ToList())
        {
            var rowClass = Type.GetType(entry.type) ?? typeof(CacheSaveDataFirebase).Assembly.GetType(entry.type);
            HXDebug.Log("typeTemp : " + rowClass);
            if (rowClass == null || !Tables.All.Contains(rowClass))
                continue;

            var table = dataService._connection.GetMapping(rowClass);
            if (table.PK == null)
                continue;

            var rows = dataService._connection.Query(
                table,
                $"select * from \"{table.TableName}\" where \"{table.PK.Name}\" = ?",
                entry.key
            );
            HXDebug.Log("itemsDBModel : " + rows.Count);
            yield return Wait.Frame;
        }
    }

    protected override void OnCreated()
    {
        Shared<CacheSaveDataFirebase>.Value = this;
        SetGameSaverSettings();
        Enter(DataManagerState.Idle);
        if (File.Exists(FilePath))
            listDataCache = saveSettings.Open<ListDataCache>(File.ReadAllBytes(FilePath)) ?? new ListDataCache();
    }

    protected override void OnStarted() => dataService = PlayerManager.GetInstance().ds;

    void Enter(DataManagerState state)
    {
        currentState = state;
        stateHistory.Add(state);
    }
}
