/*
 * Runs a ServiceHost over a temporary folder and posts signed forms to it over HTTP, to see which
 * requests it refuses and whether refused ones leave stored data alone. The constructor logs in
 * two players and gives the owner one cloud copy and one score, the state that later checks
 * compare against. Small wrappers at the end build each form with a fresh reference, and Answer or
 * Status posts it and reads the JSON reply. The owner's login and the count of seconds change as a
 * test goes on, so the order of building and sending matters.
 */
using System.Security.Cryptography;
using System.Text.Json;
using Quintar.Platform.SignIn;
using Quintar.Tests.Support;
using Quintar.Workbench.Serving;
using Form = Quintar.Workbench.Serving.ServiceForms.Form;
using Player = Quintar.Workbench.Serving.ServiceForms.Player;

namespace Quintar.Tests.Workbench;

/// <summary>
/// Somebody who holds the installation's signing key speaks to the served web service with a client of their own, and
/// tries to get at another player's account, cloud copy and scores. Nothing here uses the game's request code: the
/// forms and their signatures are made by hand (<see cref="ServiceForms"/>), as the wire carries them.
/// </summary>
public sealed class ServedAccountsTests : GameTest
{
    /// <summary>
    /// The leading "g" makes Token ask the Google network, with "4401" as the id there.
    /// </summary>
    const string Owner = "g4401";
    const string Attacker = "g7702";
    const string Key = "ZoneDBModel";
    const string OwnersCopy = "the-owners-zones";
    /// <summary>
    /// Text, because it is sent as a form field and later compared with the raw JSON of the board's
    /// point.
    /// </summary>
    const string OwnersScore = "31";

    /// <summary>
    /// The name is unique, so cases that run at once do not share a database or a key.
    /// </summary>
    readonly string folder = Directory.CreateTempSubdirectory("warden-towers-served-").FullName;
    readonly ServiceHost host;
    readonly HttpClient client = new();
    readonly ServiceForms forms;
    /// <summary>
    /// Goes up by one with each call of Reference, whether or not the form is ever sent.
    /// </summary>
    int secondsOn;

    /// <summary>
    /// xUnit builds the class anew for each case, so each case has its own host, players and data.
    /// The host comes first because the forms are signed with its key, and the logins come before
    /// the two writes that need the owner's session.
    /// </summary>
    public ServedAccountsTests()
    {
        host = new ServiceHost(folder);
        forms = new ServiceForms(host.Key);
        owner = LogIn(Owner);
        attacker = LogIn(Attacker);
        Assert.Equal(0, Status(SetConfig(owner, owner.UserId, OwnersCopy)));
        Assert.Equal(0, Status(SendScore(owner, owner.UserId, OwnersScore)));
    }

    /// <summary>
    /// Not readonly: ReplayedLogin and Superseded log the owner in again and put the new session
    /// here, so that the closing checks read with one that still works.
    /// </summary>
    Player owner;
    readonly Player attacker;

    /// <summary>
    /// The client and the host are closed before the folder goes, so that the host is not still
    /// using files there while they are deleted.
    /// </summary>
    public override void Dispose()
    {
        client.Dispose();
        host.Dispose();
        Directory.Delete(folder, recursive: true);
        base.Dispose();
    }

    /// <summary>Each attempt, and the status that refuses it.</summary>
    public static TheoryData<string, int> Attempts =>
        new()
        {
            { "read with no session", 99 },
            { "read with the attacker's session", 99 },
            { "read with a session made up", 99 },
            { "read by the owner at a time long gone", 6 },
            { "read replayed", 6 },
            { "overwrite with the attacker's session", 99 },
            { "overwrite replayed with other data", 99 },
            { "score with no session", 99 },
            { "score with the attacker's session", 99 },
            { "score replayed", 6 },
            { "board as the owner with the attacker's session", 99 },
            { "login replayed", 6 },
            { "login an hour ago", 6 },
            { "login an hour ahead", 6 },
            { "read with a session the owner was given before", 99 },
            { "read for a user that does not exist", 99 },
            { "login with the owner's id alone", 3 },
            { "login with the owner's id and the attacker's token", 3 },
            { "login with the owner's id and a token of the other network", 3 },
            { "login with the owner's id and a token made up", 3 },
            { "overwrite caught on the way and sent first with other data", 99 },
            { "overwrite caught on the way and sent first under another key", 99 },
            { "score as the owner with the id spelt +id", 99 },
            { "score as the owner with the id spelt 0id", 99 },
            { "score as the owner with the id spelt with a space", 99 },
            { "score as the owner on a board spelt 02", 1 },
            { "score below nothing", 7 },
            { "score of the largest number there is", 7 },
            { "stars beyond the campaign's", 7 },
        };

    /// <summary>
    /// Attempt may itself send requests or log the owner in again; the form it returns is the one
    /// that must be refused. The checks after it cover both the reply and what the service holds.
    /// </summary>
    [Theory]
    [MemberData(nameof(Attempts))]
    public void EveryAttemptOnAnotherPlayersAccountIsRefusedAndTheirDataStaysAsItWas(string attempt, int status)
    {
        var reply = Answer(Attempt(attempt));
        Assert.Equal(status, reply.GetProperty("status").GetInt32());
        Assert.False(reply.TryGetProperty("keyData", out _), "The refusal carries the owner's cloud copy.");
        Assert.False(reply.TryGetProperty("sessionKey", out _), "The refusal hands out a session.");

        // Asks the host directly instead of through a request, so the check does not depend on a
        // session.
        Assert.Equal(OwnersCopy, host.Service.Stored(owner.UserId, Key));
        // Single also fails if the attempt added a second entry. The raw text must be 31 without
        // quotes, so the point has to be a JSON number.
        Assert.Equal(OwnersScore, Board(owner).Single().GetProperty("point").GetRawText());
        // The owner's current session must outlast the attempt: a refusal that ended it would fail
        // here.
        Assert.Equal(0, Status(GetConfig(owner, owner.UserId)));
    }

    [Fact]
    public void TheBoardNamesNobodysLoginIdentityOrSessionAndTheOwnerStillComesIn()
    {
        // The reply is searched as plain text, so an identity or session is found in whichever
        // field it stands.
        string board = Post(TopUsers(null, ServiceForms.Nobody));
        foreach (var secret in new[] { Owner, Attacker, owner.Session, attacker.Session })
            Assert.DoesNotContain(secret, board);

        var entry = Board(attacker).Single();
        // Names and order must match exactly, so a field added to the board's entries fails here
        // until it is listed.
        Assert.Equal(
            ["rank", "point", "userName", "pictureId", "date", "country"],
            entry.EnumerateObject().Select(field => field.Name)
        );

        // What the board does show leads into no account but a new one of its own.
        var posed = LogIn(entry.GetProperty("pictureId").GetString()!);
        Assert.NotEqual(owner.UserId, posed.UserId);
        Assert.Equal(0, Status(GetConfig(owner, owner.UserId)));
    }

    /// <summary>
    /// A second login keeps the user id but changes the session, and the newer session is the one
    /// tried at the end.
    /// </summary>
    [Fact]
    public void EachLoginHandsOutANewUnguessableSessionOfThatPlayersOwn()
    {
        var again = LogIn(Owner);
        Assert.Equal(owner.UserId, again.UserId);
        Assert.Equal(32, again.Session.Length);
        Assert.NotEqual(owner.Session, again.Session);
        Assert.NotEqual(attacker.Session, again.Session);
        Assert.Equal(0, Status(GetConfig(again, again.UserId)));
    }

    [Fact]
    public void ANameOnTheBoardIsCutShortAtAWholeCharacter()
    {
        // Each repeat is six UTF-16 units, the castle taking two of them. A cut after 5, 11, 17,
        // 23 or 29 units would therefore keep only half of a castle, which the last check looks
        // for.
        string longName = string.Concat(Enumerable.Repeat("Zoë 🏰", 2000));
        var proud = LogIn("g5005", longName);
        Assert.Equal(0, Status(SendScore(proud, proud.UserId, "40")));

        // The score of 40 beats the owner's 31, so the first entry is this player's.
        string shown = Board(proud).First().GetProperty("userName").GetString()!;
        Assert.True(shown.Length is > 0 and <= 32, $"The board shows a name {shown.Length} characters long.");
        Assert.StartsWith(shown, longName);
        Assert.False(char.IsHighSurrogate(shown[^1]), "The name is cut inside a character.");
    }

    /// <summary>A body said to be too large, and one sent in chunks that grows too large, are refused alike.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ABodyLargerThanTheServiceTakesIsRefusedAndTheServiceAnswersOn(bool chunked)
    {
        // The plain body is one byte over the limit and announces its length; the chunked one is
        // three times the limit and announces none, so the service can only notice while reading.
        HttpContent body = chunked
            ? new StreamContent(new MemoryStream(new byte[ServiceLimits.MostBodyBytes * 3]))
            : new ByteArrayContent(new byte[ServiceLimits.MostBodyBytes + 1]);
        using var request = new HttpRequestMessage(HttpMethod.Post, host.Address + "/GameService/SetConfigServlet?")
        {
            Content = body,
        };
        // A stream over memory knows its length, so it is this header that makes the client send
        // chunks without announcing it.
        request.Headers.TransferEncodingChunked = chunked;

        int status;
        try
        {
            using var reply = client.Send(request);
            status = (int)reply.StatusCode;
        }
        catch (HttpRequestException)
        {
            status = 413; // the server may close the connection before the client has sent it all
        }

        Assert.Equal(413, status);
        // After the refusal the service must still hold the owner's copy and answer an ordinary
        // request.
        Assert.Equal(OwnersCopy, host.Service.Stored(owner.UserId, Key));
        Assert.Equal(0, Status(GetConfig(owner, owner.UserId)));
    }

    /// <summary>
    /// The modes are compared whole, so one permission for the group or for others is enough to
    /// fail. The attribute tells the platform analyser where GetUnixFileMode may be called.
    /// </summary>
    [Fact, System.Runtime.Versioning.SupportedOSPlatform("linux")]
    public void TheServedFolderAndItsKeyAreTheOwnersAlone()
    {
        Assert.Equal(OwnerOnlyFolder, File.GetUnixFileMode(folder));
        Assert.Equal(OwnerOnlyFile, File.GetUnixFileMode(Path.Combine(folder, ServiceHost.KeyFile)));
        Assert.Equal(OwnerOnlyFile, File.GetUnixFileMode(Path.Combine(folder, "web-service.sqlite")));
    }

    /// <summary>
    /// 0600 in octal.
    /// </summary>
    const UnixFileMode OwnerOnlyFile = UnixFileMode.UserRead | UnixFileMode.UserWrite;
    /// <summary>
    /// 0700 in octal: a folder needs the execute bit to be entered.
    /// </summary>
    const UnixFileMode OwnerOnlyFolder = OwnerOnlyFile | UnixFileMode.UserExecute;

    /// <summary>
    /// Builds the form for one row of Attempts. Only the chosen arm runs, so the arms that send
    /// something first, through Replayed, ReplayedLogin or Superseded, do so for their own case
    /// alone.
    /// </summary>
    Form Attempt(string attempt)
    {
        // This and the next two are copies of the owner that keep the user id and differ in the
        // session: none, a random one of the usual 32 characters, and the other player's.
        var stolen = owner with { Session = "" };
        var made = owner with { Session = RandomNumberGenerator.GetHexString(32, lowercase: true) };
        var wronged = owner with { Session = attacker.Session };
        // A repeat sent unchanged is expected to get 6, but one whose keyData was swapped gets 99.
        // The last arm serves "stars beyond the campaign's", so a new row needs an arm of its own
        // above it.
        return attempt switch
        {
            "read with no session" => GetConfig(stolen, owner.UserId),
            "read with the attacker's session" => GetConfig(wronged, owner.UserId),
            "read with a session made up" => GetConfig(made, owner.UserId),
            "read by the owner at a time long gone" => GetConfig(
                owner,
                owner.UserId,
                Reference(TimeSpan.FromDays(-30))
            ),
            "read replayed" => Replayed(GetConfig(owner, owner.UserId)),
            "overwrite with the attacker's session" => SetConfig(wronged, owner.UserId, "the-attackers-zones"),
            "overwrite replayed with other data" => Swapped(
                Replayed(SetConfig(owner, owner.UserId, OwnersCopy)),
                "keyData",
                "the-attackers-zones"
            ),
            "score with no session" => SendScore(stolen, owner.UserId, "999999"),
            "score with the attacker's session" => SendScore(wronged, owner.UserId, "999999"),
            "score replayed" => Replayed(SendScore(owner, owner.UserId, OwnersScore)),
            "board as the owner with the attacker's session" => TopUsers(attacker.Session, owner.UserId),
            "login replayed" => ReplayedLogin(),
            "login an hour ago" => Login(Owner, Reference(TimeSpan.FromHours(-1))),
            "login an hour ahead" => Login(Owner, Reference(TimeSpan.FromHours(1))),
            "read with a session the owner was given before" => Superseded(),
            "read for a user that does not exist" => GetConfig(attacker, "99999"),
            "login with the owner's id alone" => Login(Owner, Reference(), token: ""),
            "login with the owner's id and the attacker's token" => Login(Owner, Reference(), Token(Attacker)),
            "login with the owner's id and a token of the other network" => Login(
                Owner,
                Reference(),
                SignInNetwork.Issue(Provider.Social, Owner[1..])
            ),
            "login with the owner's id and a token made up" => Login(
                Owner,
                Reference(),
                $"{Owner[1..]}.29991231000000.0011223344556677.{new string('0', 64)}"
            ),
            "overwrite caught on the way and sent first with other data" => Swapped(
                SetConfig(owner, owner.UserId, OwnersCopy),
                "keyData",
                "the-attackers-zones"
            ),
            "overwrite caught on the way and sent first under another key" => Swapped(
                SetConfig(owner, owner.UserId, "the-owners-castle", key: "CastleDBModel"),
                "keyName",
                Key
            ),
            "score as the owner with the id spelt +id" => SendScore(owner, "+" + owner.UserId, "999"),
            "score as the owner with the id spelt 0id" => SendScore(owner, "0" + owner.UserId, "999"),
            "score as the owner with the id spelt with a space" => SendScore(owner, " " + owner.UserId, "999"),
            "score as the owner on a board spelt 02" => SendScore(owner, owner.UserId, "999", type: "02"),
            "score below nothing" => SendScore(owner, owner.UserId, "-5"),
            "score of the largest number there is" => SendScore(owner, owner.UserId, $"{long.MaxValue}"),
            _ => SendScore(owner, owner.UserId, "301", type: "1"),
        };
    }

    /// <summary>The owner logs in, and the copy of that login that was caught on the way is sent again.</summary>
    Form ReplayedLogin()
    {
        // Built once and posted twice, here and by the test, so both carry the same reference.
        var login = Login(Owner, Reference());
        // This login gives the owner a new session, which has to replace the old one for the
        // closing checks.
        owner = Admitted(Answer(login));
        return login;
    }

    /// <summary>The owner logs in again, and the session of the login before is tried.</summary>
    Form Superseded()
    {
        // Kept before the next login overwrites the field; the user id is the same in both, only
        // the session differs.
        var before = owner;
        owner = LogIn(Owner);
        return GetConfig(before, owner.UserId);
    }

    /// <summary>Sends the request as its owner did, and hands back the copy that was caught on the way.</summary>
    Form Replayed(Form request)
    {
        // The first sending must succeed, or the refusal of the second would say nothing about
        // replays.
        Assert.Equal(0, Status(request));
        return request;
    }

    /// <summary>
    /// Changes a field of a form that is already built, for example keyName from CastleDBModel to
    /// ZoneDBModel.
    /// </summary>
    static Form Swapped(Form request, string name, string value) => request.With(name, value);

    Player LogIn(string identity, string? name = null) => Admitted(Answer(Login(identity, Reference(), name: name)));

    /// <summary>What the network hands a sign-in of the identity: "g" and a number is a Google one.</summary>
    static string Token(string identity) =>
        identity.StartsWith('g')
            ? SignInNetwork.Issue(Provider.Google, identity[1..])
            : SignInNetwork.Issue(Provider.Social, identity);

    /// <summary>
    /// The status is checked first, so a refused login fails on its status and not on a missing
    /// userId.
    /// </summary>
    static Player Admitted(JsonElement reply)
    {
        Assert.Equal(0, reply.GetProperty("status").GetInt32());
        return new(reply.GetProperty("userId").GetString()!, reply.GetProperty("sessionKey").GetString()!);
    }

    /// <summary>
    /// Only null brings in the network's token; an empty one is sent as it is, which is how the id
    /// goes alone. The default name, "Player 5" for "g4401", leaves the identity out because the
    /// board shows names.
    /// </summary>
    Form Login(string identity, string reference, string? token = null, string? name = null) =>
        forms.Login(identity, token ?? Token(identity), name ?? "Player " + identity.Length, reference);

    /// <summary>
    /// The signer and the user id are separate, so that one player can ask for another's data.
    /// </summary>
    Form GetConfig(Player signer, string userId, string? reference = null) =>
        forms.GetConfig(signer, userId, Key, reference ?? Reference());

    Form SetConfig(Player signer, string userId, string data, string key = Key) =>
        forms.SetConfig(signer, userId, key, data, Reference());

    /// <summary>
    /// Type "2" is also the board that TopUsers asks for, so a score sent by default shows up in
    /// Board.
    /// </summary>
    Form SendScore(Player signer, string userId, string point, string type = "2") =>
        forms.SendScore(signer, userId, type, point, Reference());

    Form TopUsers(string? session, string userId) => forms.TopUsers(session ?? "", userId, "2", Reference());

    List<JsonElement> Board(Player asker) =>
        [.. Answer(TopUsers(asker.Session, asker.UserId)).GetProperty("list").EnumerateArray()];

    /// <summary>The service's clock, a second further on for each request, so that no two share a reference.</summary>
    string Reference(TimeSpan off = default) =>
        ServiceForms.Reference(Clock.UtcNow + off + TimeSpan.FromSeconds(secondsOn++));

    /// <summary>
    /// Posts the form on each call, so asking twice for the status of one form is a replay.
    /// </summary>
    int Status(Form request) => Answer(request).GetProperty("status").GetInt32();

    /// <summary>
    /// The clone does not depend on its JsonDocument, so callers may keep it.
    /// </summary>
    JsonElement Answer(Form request) => JsonDocument.Parse(Post(request)).RootElement.Clone();

    /// <summary>
    /// Returns the body whatever the HTTP status, since callers judge a reply by the status inside
    /// its JSON.
    /// </summary>
    string Post(Form request)
    {
        using var reply = client
            .PostAsync(host.Address + request.Path, new FormUrlEncodedContent(request.Fields))
            .GetAwaiter()
            .GetResult();
        return reply.Content.ReadAsStringAsync().GetAwaiter().GetResult();
    }
}
