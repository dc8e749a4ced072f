using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Progression;

public sealed class ItemUpgradeTests : SaveTest
{
    static ItemModel Item(int level, int cap = 10, int gold = 100) =>
        new()
        {
            level = level,
            maxLevelUpgrade = cap,
            lvUpGold = gold,
        };

    [Theory]
    [InlineData(3, 1000, 2, 700)]
    [InlineData(3, 700, 1, 300)]
    [InlineData(8, 1_000_000, 2, 1700)]
    [InlineData(9, 1_000_000, 1, 900)]
    [InlineData(3, 300, 0, 0)]
    public void UpToMaxBuysWhatTheCoinsAllowAndKeepsTheLastCoin(int level, long coins, int levels, long price) =>
        Assert.Equal((levels, price), ItemUpgradeController.MostAffordable(Item(level), coins));

    [Fact]
    public void UpToMaxWithNothingAffordableAnyMoreChangesNothing()
    {
        var armour = GameItemManager.GetInstance().GrantItem(201, 1)!._itemModel!;
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Add(Screen(0, ItemUpgradeLayout.Build(out var upgrade)));
        Wallet.money = 1_000_000;
        upgrade!.SetItemDetail(armour, null);
        Wallet.money = 1;
        upgrade.numbMaxLevelCanUpgrade = 0;
        upgrade.UpgradeMaxLevel();
        Assert.Equal((1, 1), (armour.level, Wallet.money));
    }
}
