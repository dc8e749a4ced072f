using System.Diagnostics;
using Quintar.Game.Online;
using Quintar.Game.Online.Cloud;
using Quintar.Game.Online.Leaderboards;
using Quintar.Game.Online.Service;
using Quintar.Platform.SignIn;
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Serving;

namespace Quintar.Tests.Game.Online;

/// <summary>A real save whose game talks to the web service's stand-in on a loopback port.</summary>
public abstract class OnlineTest : SaveTest
{
    protected const string GoogleId = "1057";
    static readonly TimeSpan mostWait = TimeSpan.FromSeconds(20);

    readonly string serviceFolder = Directory.CreateTempSubdirectory("warden-towers-service-").FullName;

    protected OnlineTest()
    {
        Host = new ServiceHost(serviceFolder);
        Connect();
    }

    protected ServiceHost Host { get; }
    protected static SaveGameQuintarManager Schedule => SaveGameQuintarManager.Instance;
    protected static SaveGameController Controller => SaveGameController.Instance!;
    protected static SaveGameManager Transfer => SaveGameManager.Instance!;
    protected static PlayerSaveLoginDBModel LoginRow => Store._playerSaveLoginDBModel;
    protected static string UserId => LoginRow.userId ?? "";

    public override void Dispose()
    {
        base.Dispose();
        Host.Dispose();
        Directory.Delete(serviceFolder, recursive: true);
    }

    /// <summary>The first object of the name in the scene, shown or not.</summary>
    protected static Node Named(string name) =>
        Below(Stage.Scene).Concat(Below(Stage.Persistent)).First(node => node.Name == name);

    static IEnumerable<Node> Below(Node node) => node.Children.SelectMany(child => Below(child).Prepend(child));

    /// <summary>Points this save's settings at the served stand-in and makes the online objects.</summary>
    protected void Connect(Driver? game = null)
    {
        Services.Settings.Set(OnlineSettings.AddressSetting, Host.Address);
        Services.Settings.Set(OnlineSettings.MacKeySetting, Host.Key);
        if (MainController.instance == null)
            MainControllerLayout.Template.Create(Stage.Persistent);
        OnlineServices.Keep();
        (game ?? Game).Step(2);
    }

    /// <summary>Steps frames until the condition holds; replies come over a real socket, in real time.</summary>
    protected void Settle(Func<bool> condition, string what, Driver? game = null)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            if (watch.Elapsed > mostWait)
                throw new DriveException($"Waited in vain for {what}.");
            (game ?? Game).Step();
            Thread.Sleep(1);
        }
    }

    /// <summary>Logs in to the service, as the Google link does once the player has signed in.</summary>
    protected void LogIn(Driver? game = null)
    {
        string? before = LoginRow.sessionKey;
        LoginSeverControler.Instance!.OnLoginGoogleListener(true, Google(GoogleId, "Ann"));
        Settle(() => LoginRow.login > 0 && LoginRow.sessionKey != before, "the login", game);
    }

    /// <summary>A player signed in with Google, with the token that the sign-in was handed.</summary>
    protected static Identity Google(string id, string name) => new(id, name, SignInNetwork.Issue(Provider.Google, id));

    /// <summary>A new account: the login sends every table.</summary>
    protected void LinkNewAccount()
    {
        LogIn();
        Settle(() => Tables.InCloud.All(table => Stored(table) != null), "the first upload");
        Settle(() => Transfer.mSaveState == SaveState.Ended, "the last reply");
        Play("tap Alert/CloseAlert\nwait 0.5");
    }

    /// <summary>
    /// Sends the player's stars and waits until the service holds them, so that the star board, the one the popup opens
    /// on, has a row to show. Opening the popup sends them as well, but beside the board's own request, which the
    /// service may answer first.
    /// </summary>
    protected void PutStarsOnTheBoard()
    {
        TopUserManager.GetInstance().CheckTopStar();
        Settle(() => Host.Service.Best(UserId, (int)TopUserTypeUI.TopUserType.Star) != null, "the stars on the board");
    }

    protected string? Stored(Type table) => Host.Service.Stored(UserId, table.Name);

    /// <summary>What this save's table would be sent as now.</summary>
    protected static string? Payload(Type table) => CloudPayload.Encode(Controller.GetData(table));

    /// <summary>Changes the wallet and marks it, as any saver does.</summary>
    protected void ChangeCoins(int money)
    {
        Wallet.money = money;
        Store.SavePlayerData();
        Game.Step();
    }

    /// <summary>Asks for the early upload and waits until its turn has come and gone.</summary>
    protected void SyncSoon()
    {
        Schedule.CheckData();
        Game.Wait(SaveGameQuintarManager.EarlySyncAfter + 0.2f);
        Settle(() => Transfer.mSaveState != SaveState.Begining, "the upload to end");
    }
}
