using System.Globalization;
using System.Security.Cryptography;
using System.Text.Json;
using Quintar.Platform.SignIn;
using SQLite;
using Key = Quintar.Game.Online.Service.Key;

namespace Quintar.Game.Online.Service.Standin;

/// <summary>
/// A small web service of our own, for play without the real one: it keeps the players, their saved keys and their best
/// scores in a SQLite file of its own, and can be told that every session has gone stale. Every request must be signed
/// with a fresh reference time that its sender has not used before, and every request about a player with the session
/// that the player's last login was given.
/// </summary>
public sealed class WebServiceStandIn : IDisposable
{
    public const string FileName = StandIn.Folder + "web-service.sqlite";
    public const int MostKeyDataCharacters = 4 << 20;
    const int BoardLength = 50;
    const string LoginParty = "login:";
    const string UserParty = "user:";

    const int Refused = 1;
    const int BadSignature = 2;
    const int NotVouched = 3;
    const int TooLarge = 5;
    const int StaleReference = 6;
    const int OutOfRange = 7;

    /// <summary>Also the answer about a user that does not exist, so that nobody can list the users by asking.</summary>
    const int Stale = ServiceReply.StaleStatus;

    /// <summary>A name on the boards, in characters; a longer one is cut short.</summary>
    public const int MostNameCharacters = 32;

    /// <summary>How far a reference time may be from the service's clock.</summary>
    public static readonly TimeSpan Leeway = TimeSpan.FromMinutes(5);

    readonly Lock gate = new();
    readonly Lock turns = new();
    readonly SQLiteConnection database;
    readonly string macKey;
    Task lastTurn = Task.CompletedTask;

    public WebServiceStandIn(string databasePath, string macKey)
    {
        this.macKey = macKey;
        OwnerOnly.MakeFolder(Path.GetDirectoryName(Path.GetFullPath(databasePath))!);
        database = OpenOrStartAfresh(databasePath);
        OwnerOnly.Restrict(databasePath);
    }

    /// <summary>A damaged file, or one emptied since it held the tables, is set aside and the service starts afresh.</summary>
    static SQLiteConnection OpenOrStartAfresh(string path)
    {
        if (new FileInfo(path) is { Exists: true, Length: 0 })
            SaveFolder.SetAside(path);

        try
        {
            return Open(path);
        }
        catch (SQLiteException exception) when (exception.Result is SQLite3.Result.Corrupt or SQLite3.Result.NonDBFile)
        {
            SaveFolder.SetAside(path);
            return Open(path);
        }
    }

    static SQLiteConnection Open(string path)
    {
        var database = new SQLiteConnection(path);
        try
        {
            if (database.ExecuteScalar<string>("pragma quick_check(1)") != "ok")
                throw SQLiteException.New(SQLite3.Result.Corrupt, "The database fails its check.");

            database.CreateTable<ServiceUser>();
            database.CreateTable<ServiceKey>();
            database.CreateTable<ServiceScore>();
            database.CreateTable<ServiceReference>();
            return database;
        }
        catch
        {
            database.Dispose();
            throw;
        }
    }

    static readonly Lock opening = new();

    /// <summary>The one inside the game, which keeps its file in the save folder.</summary>
    public static WebServiceStandIn Local => Opened(() => new(SaveFolder.PathOf(FileName), OnlineSettings.MacKey));

    /// <summary>
    /// Opens the one inside the game when first called, which the first request does on the thread that answers it:
    /// its place and key are taken now, on the frames' thread.
    /// </summary>
    public static Func<WebServiceStandIn> OpensLocal()
    {
        string path = SaveFolder.PathOf(FileName);
        string macKey = OnlineSettings.MacKey;
        return () => Opened(() => new(path, macKey));
    }

    static WebServiceStandIn Opened(Func<WebServiceStandIn> open)
    {
        lock (opening)
            return Shared<WebServiceStandIn>.GetOrCreate(open);
    }

    /// <summary>Answers with text that is no JSON at all.</summary>
    public bool AnswersGarbage { get; set; }

    /// <summary>Every player must log in again: until then their key requests are answered with status 99.</summary>
    public void ExpireSessions()
    {
        lock (gate)
            database.Execute("update ServiceUser set stale = 1");
    }

    /// <summary>What the service holds for a user under a key, for a look from outside.</summary>
    public string? Stored(string userId, string keyName)
    {
        lock (gate)
            return database.Find<ServiceKey>(ServiceKey.IdOf(userId, keyName))?.data;
    }

    /// <summary>A user's best on a board as the service keeps it, for a look from outside that signs nothing.</summary>
    public long? Best(string userId, int kind)
    {
        lock (gate)
            return database.Find<ServiceScore>(ServiceKey.IdOf(userId, Decimal(kind)))?.point;
    }

    public string Answer(string path, IReadOnlyDictionary<string, string> form)
    {
        if (AnswersGarbage)
            return "<html>Service unavailable</html>";

        lock (gate)
        {
            // One commit for the request as a whole: the reference it used and what it changed land together.
            Dictionary<string, object> reply = [];
            database.RunInTransaction(() =>
                reply = path switch
                {
                    SaveGameConfig.URL_LOGIN => Login(form),
                    SaveGameConfig.URL_GET_CONFIG => GetConfig(form),
                    SaveGameConfig.URL_SET_CONFIG => SetConfig(form),
                    SaveGameConfig.URL_POST_SCORE => PostScore(form),
                    SaveGameConfig.URL_GET_TOP_USER => TopUsers(form),
                    _ => Status(Refused),
                }
            );
            return JsonSerializer.Serialize(reply, OnlineJson.Default.DictionaryStringObject);
        }
    }

    /// <summary>
    /// Answers a form body on a thread of the service's own, one request at a time in the order in which they came, as
    /// a server with one worker would: the caller's frames go on meanwhile.
    /// </summary>
    public Task<string> AnswerInTurn(string path, string body)
    {
        lock (turns)
        {
            var turn = lastTurn.ContinueWith(
                _ => Answer(path, FormFields.Parse(body)),
                CancellationToken.None,
                TaskContinuationOptions.None,
                TaskScheduler.Default
            );
            lastTurn = turn;
            return turn;
        }
    }

    /// <summary>Waits for an answer under way, so that the file is never closed beneath it.</summary>
    public void Dispose()
    {
        lock (gate)
            database.Dispose();
    }

    Dictionary<string, object> Login(IReadOnlyDictionary<string, string> form)
    {
        string token = Field(form, Key.FB_TOKEN);
        if (!Signed(form, "", token))
            return Status(BadSignature);
        if (token.Length == 0)
            return Status(Refused);
        if (!Vouched(token, Field(form, Key.KEY_ACCESS_TOKEN)))
            return Status(NotVouched);
        if (!Takes(form, LoginParty + token))
            return Status(StaleReference);

        var user = database.Table<ServiceUser>().FirstOrDefault(row => row.fbToken == token);
        bool isNew = user == null;
        user ??= new ServiceUser { fbToken = token };
        (user.name, user.sessionKey, user.stale) = (BoardName(Field(form, Key.DEVICE_NAME)), Unguessable(), false);
        if (user.pictureId.Length == 0)
            user.pictureId = Unguessable();
        if (isNew)
            database.Insert(user);
        else
            database.Update(user);

        return new()
        {
            [Key.STATUS] = 0,
            [Key.SESSION_KEY] = user.sessionKey,
            [Key.USER_ID] = Decimal(user.id),
            [Key.USER_NEW] = isNew ? 1 : 0,
        };
    }

    Dictionary<string, object> GetConfig(IReadOnlyDictionary<string, string> form)
    {
        string keyName = Field(form, Key.KEY_NAME);
        if (Verdict(form, keyName, out var user) is { } refusal)
            return refusal;

        var reply = Status(0);
        if (database.Find<ServiceKey>(ServiceKey.IdOf(Decimal(user.id), keyName)) is { } stored)
            reply[Key.KEY_DATA] = stored.data;
        return reply;
    }

    /// <summary>The key's name and data are signed with the rest, so that a copy caught on the way carries no other.</summary>
    Dictionary<string, object> SetConfig(IReadOnlyDictionary<string, string> form)
    {
        var (keyName, data) = (Field(form, Key.KEY_NAME), Field(form, Key.KEY_DATA));
        if (Verdict(form, keyName + data + Field(form, Key.USER_ID), out var user) is { } refusal)
            return refusal;
        if (data.Length > MostKeyDataCharacters)
            return Status(TooLarge);

        database.InsertOrReplace(new ServiceKey { id = ServiceKey.IdOf(Decimal(user.id), keyName), data = data });
        return Status(0);
    }

    Dictionary<string, object> PostScore(IReadOnlyDictionary<string, string> form)
    {
        string type = Field(form, Key.KEY_TYPE);
        string point = Field(form, Key.KEY_POINT);
        if (Verdict(form, type + point + Field(form, Key.USER_ID), out var user) is { } refusal)
            return refusal;
        if (BoardOf(type) is not { } kind || Canonical(point) is not { } score)
            return Status(Refused);
        if (!Boards.Holds(kind, score))
            return Status(OutOfRange);

        string userId = Decimal(user.id);
        string id = ServiceKey.IdOf(userId, Decimal(kind));
        if (database.Find<ServiceScore>(id) is not { } best || best.point <= score)
        {
            database.InsertOrReplace(
                new ServiceScore
                {
                    id = id,
                    userId = userId,
                    type = kind,
                    point = score,
                    date = Clock.UtcNow.ToString("yyyy-MM-dd", CultureInfo.InvariantCulture),
                }
            );
        }

        return Status(0);
    }

    Dictionary<string, object> TopUsers(IReadOnlyDictionary<string, string> form)
    {
        string type = Field(form, Key.KEY_TYPE);
        ServiceUser? asker = null;
        if ((AsksAsNobody(form) ? Anonymous(form, type) : Verdict(form, type, out asker)) is { } refusal)
            return refusal;
        if (BoardOf(type) is not { } kind)
            return Status(Refused);

        var board = database
            .Table<ServiceScore>()
            .Where(row => row.type == kind)
            .OrderByDescending(row => row.point)
            .ToList();
        var users = database.Table<ServiceUser>().ToDictionary(user => Decimal(user.id));
        int yours = asker == null ? -1 : board.FindIndex(row => row.userId == Decimal(asker.id));

        var reply = Status(0);
        reply[Key.KEY_LIST] = board
            .Take(BoardLength)
            .Select(
                (row, place) =>
                {
                    var user = users.GetValueOrDefault(row.userId);
                    return new Dictionary<string, object>
                    {
                        [Key.KEY_RANK] = place + 1,
                        [Key.KEY_POINT] = row.point,
                        [Key.USER_NAME] = user?.name ?? "",
                        [Key.KEY_PICTURE_ID] = user?.pictureId ?? "",
                        [Key.KEY_DATE] = row.date,
                        [Key.KEY_COUNTRY] = "",
                    };
                }
            )
            .ToList();
        reply[Key.KEY_YOUR_RANK] = yours < 0 ? "UnRank" : Decimal(yours + 1);
        return reply;
    }

    /// <summary>
    /// A refusal, for a request about somebody unknown, one not signed with that user's session, one whose session is
    /// stale, or one whose reference time is old or used already. Somebody unknown is answered as a stale session is,
    /// after as much work, so that neither the answer nor its time tells who has an account.
    /// </summary>
    Dictionary<string, object>? Verdict(
        IReadOnlyDictionary<string, string> form,
        string signedFields,
        out ServiceUser user
    )
    {
        var found = Canonical(Field(form, Key.USER_ID)) is { } id and <= int.MaxValue
            ? database.Find<ServiceUser>((int)id)
            : null;
        user = found ?? Nobody;
        bool signed = Signed(form, user.sessionKey, signedFields);
        if (found == null || found.stale || found.sessionKey.Length == 0 || !signed)
            return Status(Stale);
        return Takes(form, UserParty + Decimal(found.id)) ? null : Status(StaleReference);
    }

    /// <summary>Stands in for somebody unknown while a request about them is weighed: no session signs for it.</summary>
    static readonly ServiceUser Nobody = new() { sessionKey = Unguessable() };

    /// <summary>A leaderboard read by somebody not logged in: signed without a session, at a time near the clock's.</summary>
    Dictionary<string, object>? Anonymous(IReadOnlyDictionary<string, string> form, string signedFields) =>
        !Signed(form, "", signedFields) ? Status(BadSignature)
        : ReferenceTime(form) is null ? Status(StaleReference)
        : null;

    static bool AsksAsNobody(IReadOnlyDictionary<string, string> form) =>
        Field(form, Key.USER_ID) is "" or Request.Nobody;

    /// <summary>
    /// Takes the request for the party once, and only while its reference time is near the service's clock. A request
    /// that comes again is a copy: a new one, even at the same second, must be signed anew by somebody with the key
    /// and the session.
    /// </summary>
    bool Takes(IReadOnlyDictionary<string, string> form, string party)
    {
        if (ReferenceTime(form) is not { } at)
            return false;

        database.Execute("delete from ServiceReference where at < ?", (Clock.UtcNow - Leeway).Ticks);
        string id = ServiceReference.IdOf(party, Field(form, Key.SESSION_KEY), Field(form, Key.MAC));
        if (database.Find<ServiceReference>(id) != null)
            return false;

        database.Insert(new ServiceReference { id = id, at = at.Ticks });
        return true;
    }

    /// <summary>Nothing when the reference is no time, or further from the service's clock than the leeway.</summary>
    static DateTime? ReferenceTime(IReadOnlyDictionary<string, string> form) =>
        DateTime.TryParseExact(
            Field(form, Key.SESSION_KEY),
            Request.ReferenceFormat,
            CultureInfo.InvariantCulture,
            DateTimeStyles.AdjustToUniversal | DateTimeStyles.AssumeUniversal,
            out var at
        )
        && (at - Clock.UtcNow).Duration() <= Leeway
            ? at
            : null;

    /// <summary>The key first, then the session, then the signed fields, then the reference time.</summary>
    bool Signed(IReadOnlyDictionary<string, string> form, string session, string signedFields)
    {
        string expected = Request.GenMacSignature(macKey + session + signedFields + Field(form, Key.SESSION_KEY));
        return CryptographicOperations.FixedTimeEquals(
            System.Text.Encoding.ASCII.GetBytes(expected),
            System.Text.Encoding.ASCII.GetBytes(Field(form, Key.MAC))
        );
    }

    static string Field(IReadOnlyDictionary<string, string> form, string name) => form.GetValueOrDefault(name) ?? "";

    /// <summary>
    /// A number written one way only: digits, with no plus, space or leading zero, and a minus only below nothing. So
    /// one user, one board and one score each have a single spelling, and no other can make a second entry for them.
    /// </summary>
    static long? Canonical(string text) =>
        long.TryParse(text, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out long number)
        && Decimal(number) == text
            ? number
            : null;

    static int? BoardOf(string type) =>
        Canonical(type) is { } kind && Boards.Kinds.Any(known => known == kind) ? (int)kind : null;

    /// <summary>The social network that vouches for the identity must know the token as that player's sign-in.</summary>
    static bool Vouched(string identity, string accessToken) =>
        identity.StartsWith(Cloud.LoginSeverControler.GooglePrefix)
            ? SignInNetwork.Vouches(
                Provider.Google,
                identity[Cloud.LoginSeverControler.GooglePrefix.Length..],
                accessToken
            )
            : SignInNetwork.Vouches(Provider.Social, identity, accessToken);

    /// <summary>Cut short at a whole character, so that no board grows with one player's name.</summary>
    static string BoardName(string name)
    {
        if (name.Length <= MostNameCharacters)
            return name;

        int length = 0,
            next;
        while (length + (next = StringInfo.GetNextTextElementLength(name.AsSpan(length))) <= MostNameCharacters)
            length += next;
        return name[..length];
    }

    static Dictionary<string, object> Status(int status) => new() { [Key.STATUS] = status };

    /// <summary>A session, or a picture id: nobody can work one out from anything else.</summary>
    static string Unguessable() => RandomNumberGenerator.GetHexString(32, lowercase: true);

    static string Decimal(long number) => number.ToString(CultureInfo.InvariantCulture);
}
