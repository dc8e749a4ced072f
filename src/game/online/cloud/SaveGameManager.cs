/*
 * Moves single tables, as encoded payloads under their key names, between the device and the web
 * service. An upload goes from SaveGame through SendDataGameToServer, which waits its turn on
 * mSaveState, to PostRequest; a download goes from LoadGameDataFromServer to GetRequest and leaves
 * its payload in KeyGameStageDBModel, where GetModelData decodes it on demand. Outcomes reach
 * subscribers such as SaveGameController through the two listener events, and an upload's caller
 * also through its ended callback.
 */
using Quintar.Game.Online.Service;
using Key = Quintar.Game.Online.Service.Key;

namespace Quintar.Game.Online.Cloud;

/// <summary>Sends cloud-save keys to the web service and fetches them back, one upload in flight at a time.</summary>
public sealed class SaveGameManager : Behaviour, ISaveGame
{
    public const string Success = "Success";
    public const string Fail = "Fail";
    /// <summary>
    /// Sent as the message when the service reports a stale session; SaveGameController compares
    /// against it to start a silent login, so both sides must use this constant.
    /// </summary>
    public const string StaleSession = "99";
    const float GatePoll = 0.1f;

    /// <summary>Message, key, success.</summary>
    public event Action<string, string, bool> OnSaveGameListener = delegate { };
    /// <summary>
    /// Starts with an empty delegate, like the upload event, so Report can invoke it without a null
    /// check.
    /// </summary>
    public event Action<string, string, bool> OnLoadGameListener = delegate { };

    /// <summary>The payload last downloaded for each key.</summary>
    public readonly Dictionary<string, string> KeyGameStageDBModel = [];
    /// <summary>
    /// The upload gate: Begining from the moment a request is posted, Ended once its reply has been
    /// handled. Downloads neither read nor change it.
    /// </summary>
    public SaveState mSaveState = SaveState.None;

    public static SaveGameManager? Instance => Shared<SaveGameManager>.Value;

    static PlayerSaveModel Session => SaveGameController.PlayerSave;

    /// <summary>
    /// The payloads go up one after another, and ended is called once for each, not once for the
    /// whole set.
    /// </summary>
    public IEnumerator<Wait> SaveGame(IReadOnlyDictionary<string, string> payloads, Action<bool>? ended = null)
    {
        foreach (var (key, payload) in payloads)
        {
            // The key and its payload are signed with the rest, so that nobody can send this upload with other data.
            var fields = Request.SetConfig(Session.UserId, key, payload, Session.SessionKey);
            // The session is read afresh for each payload, so one renewed between two uploads is
            // used for the next.
            yield return Wait.For(SendDataGameToServer(fields, ended));
        }
    }

    public IEnumerator<Wait> SendDataGameToServer(OrderedDictionary<string, string> fields, Action<bool>? ended)
    {
        // Polls every tenth of a second until the upload in flight has ended. Calling PostRequest
        // directly skips this wait.
        while (mSaveState is SaveState.Begining or SaveState.Progressing)
            yield return Wait.RealSeconds(GatePoll);
        yield return Wait.For(PostRequest(SaveGameConfig.URL_SET_CONFIG, fields, ended));
    }

    public IEnumerator<Wait> PostRequest(string url, OrderedDictionary<string, string> fields, Action<bool>? ended)
    {
        mSaveState = SaveState.Begining;
        string key = fields.GetValueOrDefault(Key.KEY_NAME) ?? "";
        bool answered = false;
        WebService.Post(url, fields, reply =>
        {
            // The finally block opens the gate even if a listener or ended throws; otherwise every
            // later upload would wait forever.
            try
            {
                // Both branches tell the listeners before ended runs, and both yield the success
                // flag that ended receives.
                bool sent = reply.Error is { } error
                    ? Report(OnSaveGameListener, error, key, false)
                    : ProgresResponseSaveData(key, reply.Text);
                ended?.Invoke(sent);
            }
            finally
            {
                (mSaveState, answered) = (SaveState.Ended, true);
            }
        });
        yield return Wait.Until(() => answered);
    }

    /// <summary>True when the service took the key.</summary>
    public bool ProgresResponseSaveData(string key, string reply) =>
        ServiceReply.Read(reply)?.Status switch
        {
            0 => Report(OnSaveGameListener, reply, key, true),
            { } status => Report(OnSaveGameListener, Refusal(status), key, false),
            null => Report(OnSaveGameListener, Fail, key, false),
        };

    public IEnumerator<Wait> LoadGameDataFromServer(string keyName)
    {
        // Offline, the routine ends without telling any listener, so a caller that counts
        // successes sees this key as missing.
        if (!ZTHelper.checkInternetAvail())
            yield break;
        yield return Wait.For(
            GetRequest(SaveGameConfig.URL_GET_CONFIG, Request.GetConfig(Session.UserId, keyName, Session.SessionKey))
        );
    }

    public IEnumerator<Wait> GetRequest(string url, OrderedDictionary<string, string> fields)
    {
        string key = fields.GetValueOrDefault(Key.KEY_NAME) ?? "";
        bool answered = false;
        WebService.Post(url, fields, reply =>
        {
            // As with uploads, answered is set even when a listener throws, so the waiting routine
            // cannot hang.
            try
            {
                if (reply.Error is { } error)
                    Report(OnLoadGameListener, error, key, false);
                else
                    ProgressLoadData(key, reply.Text);
            }
            finally
            {
                answered = true;
            }
        });
        yield return Wait.Until(() => answered);
    }

    /// <summary>
    /// Keeps the payload of an accepted reply. One without a payload is still a success, which leaves the stored one
    /// out, so that its table stays as it is.
    /// </summary>
    public void ProgressLoadData(string key, string reply)
    {
        var read = ServiceReply.Read(reply);
        switch (read?.Status)
        {
            case 0:
                // Dropped first, so that a reply without a payload does not leave an older
                // download to be taken for the current one.
                KeyGameStageDBModel.Remove(key);
                if (read.Text(Key.KEY_DATA) is { } payload)
                    KeyGameStageDBModel[key] = payload;
                Report(OnLoadGameListener, Success, key, true);
                break;
            // Any status but 0 is a refusal, and the payload stored earlier for the key stays.
            case { } status:
                Report(OnLoadGameListener, Refusal(status), key, false);
                break;
            default:
                Report(OnLoadGameListener, Fail, key, false);
                break;
        }
    }

    /// <summary>Nothing when no payload is stored for the key, or it cannot be read.</summary>
    public List<object>? GetModelData(string key) =>
        KeyGameStageDBModel.TryGetValue(key, out string? payload) && TableOf(key) is { } table
            ? CloudPayload.Decode(table, payload)
            : null;

    /// <summary>
    /// The key is the type's plain name, so T must be one of the tables in Tables.InCloud;
    /// otherwise the result is null.
    /// </summary>
    public List<T>? GetModelData<T>() => GetModelData(typeof(T).Name)?.Cast<T>().ToList();

    /// <summary>
    /// Keys that cannot be decoded add no rows, so a short list does not show that a table is
    /// empty.
    /// </summary>
    public List<object> GetALlModelData() => [.. KeyGameStageDBModel.Keys.SelectMany(key => GetModelData(key) ?? [])];

    public Dictionary<string, string> CreateDataSaveGames<T>(List<T> rows, Dictionary<string, string> payloads)
        where T : notnull
    {
        // When a row cannot be encoded, the dictionary gets no new entry for this table; the
        // caller's own dictionary is changed and returned.
        if (CloudPayload.Encode(rows.Cast<object>()) is { } payload)
            payloads[typeof(T).Name] = payload;
        return payloads;
    }

    public void OnBeginingSave() { }

    public void OnProgressingSave() { }

    public void OnEndedSave() { }

    /// <summary>
    /// An exact, case-sensitive match; null for a name that is not a cloud table.
    /// </summary>
    public static Type? TableOf(string key) => Tables.InCloud.FirstOrDefault(table => table.Name == key);

    protected override void OnCreated()
    {
        if (Instance is { } other && other != this)
            Node.Destroy();
        else
            Shared<SaveGameManager>.Value = this;
    }

    /// <summary>
    /// The stale status becomes "99", while a status of 5, if not the stale one, would read
    /// "status:5".
    /// </summary>
    static string Refusal(int status) => status == ServiceReply.StaleStatus ? StaleSession : $"status:{status}";

    /// <summary>
    /// Returns the success flag it was given, so callers can report and yield the outcome in one
    /// expression.
    /// </summary>
    static bool Report(Action<string, string, bool> listeners, string message, string key, bool success)
    {
        listeners(message, key, success);
        return success;
    }
}
