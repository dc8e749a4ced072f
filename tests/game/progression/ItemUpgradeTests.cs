/*
 * Checks what an item upgrade costs and how many levels one press buys, first in the price maths
 * alone and then through the upgrade page. Page builds the screen and hands it the item, after
 * which a test calls the page's actions and reads the level and the Wallet. The page works its
 * figures out from the wallet, so the tests fill that before building it. Guns are paid for in
 * scrap, armour in coins.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Progression;

public sealed class ItemUpgradeTests : SaveTest
{
    static ItemModel Item(int level, int cap = 10, int gold = 100) =>
        new()
        {
            itemType = ItemType.Armor,
            level = level,
            maxLevelUpgrade = cap,
            lvUpGold = gold,
        };

    /// <summary>
    /// A level costs its number times lvUpGold, and at least one coin must stay. From level 3 with
    /// 1000 coins, 300 + 400 = 700 buys two; with exactly 700 the second would leave nothing, so
    /// one is bought. From level 8 the cap of 10 stops it at 800 + 900.
    /// </summary>
    [Theory]
    [InlineData(3, 1000, 2, 700)]
    [InlineData(3, 700, 1, 300)]
    [InlineData(8, 1_000_000, 2, 1700)]
    [InlineData(9, 1_000_000, 1, 900)]
    [InlineData(3, 300, 0, 0)]
    public void UpToMaxBuysWhatTheCoinsAllowAndKeepsTheLastCoin(int level, int coins, int levels, int price)
    {
        Wallet.money = coins;
        Assert.Equal((levels, new Cost(Coins: price)), ItemPrices.MostAffordable(Item(level), Wallet));
    }

    static ItemUpgradeController Page(ItemModel item)
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Add(Screen(0, ItemUpgradeLayout.Build(out var upgrade)));
        upgrade!.SetItemDetail(item, null);
        return upgrade;
    }

    /// <summary>The item page sells a gun's level as the armoury does: its scrap, never coins, and not past its cap.</summary>
    [Fact]
    public void AGunsLevelCostsTheArmourysScrapUpToTheArmourysCap()
    {
        var gun = Rewards.GrantItem(5, 1, level: 3)!._itemModel!;
        (Wallet.money, Wallet.scrap) = (1_000_000, 1_000);
        int price = ItemPrices.Scrap(gun);
        var page = Page(gun);
        Assert.Equal(ZTHelper.FormatGameMoney(price), page.lblScrapUpgrade!.Text);
        Assert.False(page.goldUpgrade!.ActiveSelf);

        page.UpgradeAction();
        Assert.Equal((4, 1_000_000, 1_000 - price), (gun.level, Wallet.money, Wallet.scrap));

        // The level is changed behind the page's back, so the page has to be given the gun again.
        gun.level = gun.CurrentRow().maxLevel;
        page.SetItemDetail(gun, null);
        long scrap = Wallet.scrap;
        page.UpgradeAction();
        page.UpgradeMaxLevel();
        Assert.Equal((gun.CurrentRow().maxLevel, scrap), (gun.level, Wallet.scrap));
    }

    [Fact]
    public void AGunsUpToMaxSpendsScrapAndKeepsTheLastOne()
    {
        var gun = Rewards.GrantItem(5, 1)!._itemModel!;
        // The scrap covers level 1's price and level 2's at 7% more, plus the one that has to
        // stay.
        int first = ItemPrices.Scrap(gun);
        (Wallet.money, Wallet.scrap) = (1_000_000, first + first * 107 / 100 + 1);
        var page = Page(gun);
        Assert.Equal(2, page.numbMaxLevelCanUpgrade);

        page.UpgradeMaxLevel();
        Assert.Equal((3, 1_000_000), (gun.level, Wallet.money));
        Assert.True(Wallet.scrap >= 1);
    }

    [Fact]
    public void UpToMaxWithNothingAffordableAnyMoreChangesNothing()
    {
        var armour = GameItemManager.GetInstance().GrantItem(201, 1)!._itemModel!;
        Wallet.money = 1_000_000;
        var upgrade = Page(armour);
        Wallet.money = 1;
        // The page was drawn while coins were plenty, so the count is set by hand to what a wallet
        // of 1 allows.
        upgrade.numbMaxLevelCanUpgrade = 0;
        upgrade.UpgradeMaxLevel();
        Assert.Equal((1, 1), (armour.level, Wallet.money));
    }
}
