using Quintar.Game.Online.Cloud;
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Online;

public sealed class CloudExchangeTests : OnlineTest
{
    [Fact]
    public void TwoInstallationsHandTheSaveOverByTakingAndByOverwriting()
    {
        LinkNewAccount();
        var first = Tables.InCloud.ToDictionary(table => table, table => Stored(table));
        Assert.All(Tables.InCloud, table => Assert.Equal(Payload(table), first[table]));
        Game.Close();

        // One timeline for both, the second a minute on: the service takes a signed request once, so a login that
        // another clock had already made at the same second would be refused as a copy.
        using var second = new Driver { Date = Game.Date.AddMinutes(1) };
        second.Prepare("middle");
        Connect(second);
        int ownCoins = PlayerState.Record.money;
        LogIn(game: second);
        Assert.True(SaveGameController.IsChoicePending);

        // Until the player has chosen, this device's progress stays off the account.
        PlayerState.Record.money = ownCoins + 1;
        Store.SavePlayerData();
        Schedule.CheckData();
        second.Wait(SaveGameQuintarManager.EarlySyncAfter + 1);
        Assert.Equal(first[typeof(PlayerDataModel)], Stored(typeof(PlayerDataModel)));

        Schedule.GetNewDataAction();
        Settle(() => !SaveGameController.IsChoicePending, "the cloud copy", second);
        Assert.All(Tables.InCloud, table => Assert.Equal(first[table], Payload(table)));
        Assert.False(Store.ds.Update(PlayerState.Record));
        Assert.All(Schedule.listTableDataName.Values, Assert.False);

        PlayerState.Load();
        PlayerState.Record.money = 4321;
        Store.SavePlayerData();
        second.Step();
        Schedule.OverWriteAction();
        Settle(() => Stored(typeof(PlayerDataModel)) == Payload(typeof(PlayerDataModel)), "the overwrite", second);
        second.Close();

        Game.Date = second.Date.AddMinutes(1);
        Reopen();
        Connect();
        LogIn();
        Schedule.GetNewDataAction();
        Settle(() => !SaveGameController.IsChoicePending, "the overwritten copy");
        PlayerState.Load();
        Assert.Equal(4321, PlayerState.Record.money);
    }
}
