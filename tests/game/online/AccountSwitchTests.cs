/*
 * Covers the account handler that signs the device in and links or switches to a social account.
 * Each test starts the handler itself, after preparing any saved progress it needs, and then reads
 * the outcome from the store, the preferences and the backend's user. Switching replaces the
 * progress on the device, while linking adds a provider to the account in use and leaves the
 * progress alone.
 */
using Quintar.Game.Online.Accounts;
using Quintar.Game.Online.Cloud;
using Quintar.Game.Online.Service;

namespace Quintar.Tests.Game.Online;

public sealed class AccountSwitchTests : OnlineTest
{
    /// <summary>
    /// Read afresh at each use, since a test may destroy the handler and start another.
    /// </summary>
    FireBaseHandler Handler => FireBaseHandler.Instance!;

    [Fact]
    public void SwitchingToAnAccountWipesTheProgressAndTheWebLoginButKeepsTheVipLevel()
    {
        LinkNewAccount();
        (Wallet.vipLevel, Wallet.money, Wallet.zoneID) = (3, 5000, 4);
        Store.SavePlayerData();
        StartHandler();

        Handler.FirstSwitchAccount(FireBaseHandler.LOGIN_FACEBOOK);
        Game.Step(3);
        var record = Store.GetSavePlayerDataModel();
        // Money of 5000 and zone 4 fall back to a new player's 0 and 1; only the level of 3 is
        // carried over.
        Assert.Equal((3, 0, 1), (record.vipLevel, record.money, record.zoneID));
        Assert.Equal(0, Store.GetPlayerSaveLoginDBModel().login);
        Assert.False(SaveGameController.Instance!.CanSaveData);
        Assert.Equal(
            (1, 1),
            (Prefs.GetInt(FireBaseHandler.KEY_LOGIN_TYPE), Prefs.GetInt(FireBaseHandler.KEY_LINK_ACCOUNT_EXITS))
        );
    }

    [Fact]
    public void ALinkThatWasCancelledAndAskedForAgainLinksOnceAndWipesNothing()
    {
        StartHandler();
        StandIn.Tell("social", Trouble.Cancel);
        Handler.ChangeAccToFacebook();
        Game.Wait(1);
        StandIn.Tell("social", Trouble.None);
        Handler.ChangeAccToFacebook();
        Play("until SignInSheet\ntype Ann Ash\ntap SignIn\nwait 1");

        Assert.Equal(FireBaseHandler.LOGIN_FACEBOOK, Prefs.GetInt(FireBaseHandler.KEY_LOGIN_TYPE));
        // This mark is 1 after a switch to an account, so 0 shows that the account was linked and
        // not switched to.
        Assert.Equal(0, Prefs.GetInt(FireBaseHandler.KEY_LINK_ACCOUNT_EXITS));
        Assert.Contains(Provider.Social, Services.Backend.Accounts.User!.Providers);
    }

    [Fact]
    public void TheDeviceAccountsPasswordIsAKeyedHashOfTheDeviceThatOutlivesAWipe()
    {
        StartHandler();
        Assert.Equal(Services.DeviceId + "@" + FireBaseConfig.AccountDomain, Handler.email);
        Assert.DoesNotContain(Services.DeviceId, Handler.password);
        Assert.NotNull(Services.Backend.Accounts.User);

        var (key, password) = (OnlineSettings.MacKey, Handler.password);
        // The key has to come through the loss of all preferences, as the password is derived from
        // it.
        Prefs.DeleteAll();
        Assert.Equal(30, key.Length);
        Assert.Equal(key, OnlineSettings.MacKey);
        // A new handler has to work the password out again; the old one would merely return the
        // value it already holds.
        Handler.Node.Destroy();
        StartHandler();
        Assert.Equal(password, Handler.password);
    }

    /// <summary>"Splash" makes it, and at its start it signs the device in, making the account the first time.</summary>
    void StartHandler()
    {
        FireBaseHandler.AddToScene();
        Game.Wait(1);
    }
}
