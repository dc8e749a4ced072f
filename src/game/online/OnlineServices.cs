using Quintar.Game.Online.Cloud;
using Quintar.Game.Online.Leaderboards;
using Quintar.Game.Online.Social;

namespace Quintar.Game.Online;

/// <summary>The online services' objects, which "Splash" makes and which then last for the whole run.</summary>
public static class OnlineServices
{
    /// <summary>The first change that the store marks for the cloud starts the cloud save, if "Splash" has not.</summary>
    public static void Install() => CloudMarks.Current.Marked += _ => Keep();

    /// <summary>What start-up makes in "Splash"; a second call finds the objects there already.</summary>
    public static void StartInSplash()
    {
        StartSignIns();
        StartAccounts();
    }

    /// <summary>The cloud save and the two networks' sign-ins: the first half of the start, a frame before the other.</summary>
    public static void StartSignIns()
    {
        Keep();
        _ = FacebookController.Instance;
        _ = GoogleSigninController.Instance;
    }

    /// <summary>The leaderboards' sender and the accounts, which sign the device in as they start.</summary>
    public static void StartAccounts()
    {
        _ = TopUserLocalServerManager.GetInStance();
        Accounts.FireBaseHandler.AddToScene();
    }

    /// <summary>The cloud save: transfer, controller, login and schedule on one lasting object.</summary>
    public static SaveGameQuintarManager Keep()
    {
        if (Shared<SaveGameQuintarManager>.Value is { } kept)
            return kept;

        var node = Stage.Keep(new Node(nameof(SaveGameQuintarManager)));
        var schedule = new SaveGameQuintarManager
        {
            _saveGameManager = node.Attach(new SaveGameManager()),
            _saveGameController = node.Attach(new SaveGameController()),
            _loginSeverControler = node.Attach(new LoginSeverControler()),
        };
        return node.Attach(schedule);
    }
}
