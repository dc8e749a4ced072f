/*
 * Sells items and recipes through the popup and the sell screen, and checks the coins paid and
 * what is left. A sale on the screen takes two steps: a cell is selected, then SellItemAction
 * sells what is marked. Reopen comes before the checks on coins and stock, so that they read what
 * was saved. The last test needs no screen and checks the unit price alone.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Progression;

public sealed class SellingTests : SaveTest
{
    [Fact]
    public void ASecondPressWhileThePopupClosesSellsNothingMore()
    {
        var stack = Rewards.GrantItem(604, 3)!._itemModel!;
        var main = MainControllerLayout.Template.Create(Stage.Persistent);
        int coins = Wallet.money;
        // At 100 coins each the stack of 3 is worth 300, so a second sale that went through would
        // show in the total.
        main.ShowPopupSellItems(stack, 0, 100);
        var popup = Stage.Find<PopupSellItem>()!;
        popup.MaxItemSellAction();
        popup.SellItem();
        popup.SellItem();
        Reopen();
        Assert.Equal((coins + 300, 0), (Wallet.money, Owned(604)));
    }

    [Fact]
    public void TheSellScreenSellsEachCellsOwnStackSkipsWornOnesAndSavesTheCoins()
    {
        // Two guns of one id but different levels have separate cells, keyed by counterID; a sale
        // that went by item id could take the wrong one.
        var kept = Rewards.GrantItem(5, 1, level: 1)!;
        var sold = Rewards.GrantItem(5, 1, level: 4)!;
        var worn = Player.GetItemModelWithCounter(Player.listMainHeroesDB[1].itemWeapon)!;
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Load(SellScene.Name);
        Game.Wait(0.5f);
        var screen = SellItemController.GetInstance()!;
        var cells = screen._listItemUI.listItemsCell;
        // A worn gun may have no cell or a hidden one; either counts as skipped.
        Assert.False(cells.TryGetValue(worn.counterID, out var wornCell) && wornCell.ActiveSelf);

        int coins = Wallet.money;
        var mark = cells[sold.counterID].Need<ItemUI>()._sellItemUI!;
        mark.SelectItem();
        screen.SellItemAction();
        Reopen();
        Assert.Equal(
            (1, 0),
            (Player.GetItemModelWithCounter(kept.counterID)!.numb, Player.GetItemModelWithCounter(sold.counterID)!.numb)
        );
        Assert.Equal(coins + mark.sellCoins, Wallet.money);
    }

    [Fact]
    public void ATappedRecipeIsSoldWithEveryCopyAndLeavesTheList()
    {
        const int Ranger = 10;
        Rewards.GrantRecipe(Ranger, 3);
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Load(SellScene.Name);
        Game.Wait(0.5f);
        Game.Tap("recipe");
        var screen = SellItemController.GetInstance()!;
        ItemRecipeUI Cell() =>
            screen
                ._listItemRecipe!.listItemUI.Children.Select(cell => cell.Need<ItemRecipeUI>())
                .Single(cell => cell.curRecipe?.craftId == Ranger);

        int coins = Wallet.money;
        var cell = Cell();
        cell.SelectRecipe();
        var mark = cell._sellItemUI!;
        Assert.True(mark.isSelect);
        screen.SellItemAction();
        Assert.DoesNotContain(screen._listItemRecipe!.listItemUI.Children, cell =>
            cell.Need<ItemRecipeUI>().curRecipe?.craftId == Ranger
        );
        Reopen();
        // One sellCoins pays for all three copies, and the recipe's row stays with a count of 0.
        Assert.Equal((0, coins + mark.sellCoins), (Player.GetCraftDBModel(Ranger)!.craftNumb, Wallet.money));
    }

    /// <summary>
    /// coinSale comes off first: (1000 - 200) / 10 = 80. 15 gives 1.5, cut to 1, and 5 gives less
    /// than one coin, for which the price is 100 instead.
    /// </summary>
    [Theory]
    [InlineData(1000, 200, 80)]
    [InlineData(15, 0, 1)]
    [InlineData(5, 0, 100)]
    public void AMarketOfferPricesATenthOfItsSalePriceAndNeverNothing(int coins, int off, int unit) =>
        Assert.Equal(unit, SellPrices.UnitCoins(new ItemModel(), new() { coins = coins, coinSale = off }));
}
