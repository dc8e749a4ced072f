/*
 * Checks that the black market charges the price it shows, looks at the wallet again on
 * confirmation, and keeps its offers across restarts. Most tests call OpenMarket, act on a cell of
 * the panel, answer the confirmation with YesAction, then compare the wallet, the owned goods and
 * the saved offer list. The price test builds a lone cell instead of the whole panel. Popups are
 * reached through the main controller, so it is created before a cell is used, and the screen is
 * built again after Reopen before the panel is read.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Economy.Market;

public sealed class BlackMarketTests : SaveTest
{
    static BlackMarketManager Manager => BlackMarketManager.GetInstance();
    static BlackMarketDBModel Row => Manager.blackmarketDBModel;

    static PopupConfirmController Confirm => MainController.GetInstance().popupConfirm!.Need<PopupConfirmController>();

    static BlackMarket Panel => BlackMarket.Instance!;

    /// <summary>
    /// Puts the controller on the persistent stage first, because the detail and confirmation
    /// popups are opened through it. The short wait lets game time pass so that the panel has
    /// filled its cells before a test reads them.
    /// </summary>
    void OpenMarket()
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Add(Screen(0, BlackMarketLayout.Build()));
        Game.Wait(0.2f);
    }

    /// <summary>
    /// Splits the saved list at '#', one token per offer. The list must exist by now, since a null
    /// one would throw here.
    /// </summary>
    static string[] Shown => Row.listItemID!.Split('#');

    /// <summary>
    /// The rows fix the pricing. VIP 2 pays four fifths, rounded up: 1003 comes to 802.4 and is
    /// charged as 803, while 1005 is exactly 804. VIP 1 still pays the full 25. The last row has no
    /// VIP cut but takes off the flat gemSale, 30 - 5 = 25.
    /// </summary>
    [Theory]
    [InlineData(2, false, 25, 0, 0, 20)]
    [InlineData(1, false, 25, 0, 0, 25)]
    [InlineData(2, true, 1005, 0, 0, 804)]
    [InlineData(2, true, 1003, 0, 0, 803)]
    [InlineData(0, false, 30, 5, 0, 25)]
    public void TheCellShowsThePriceThatIsCharged(
        int vip,
        bool coinsOnly,
        int price,
        int gemSale,
        int coinSale,
        int paid
    )
    {
        Wallet.vipLevel = vip;
        var offer = new BlackMarketItemModel
        {
            itemID = 601,
            coins = coinsOnly ? price : 0,
            gem = coinsOnly ? 0 : price,
            gemSale = gemSale,
            coinSale = coinSale,
            coinsOnly = coinsOnly,
            items = Reward(BonusItems.BonusItemType.Material, 601, 2),
        };
        var host = Screen(0);
        Stage.Add(host);
        MainControllerLayout.Template.Create(Stage.Persistent);
        var cell = ItemBlackMarketLayout.Template.Create(host);
        cell.SetBlackMarketItem(offer);
        Assert.Equal(ZTHelper.FormatGameMoney(paid), (coinsOnly ? cell.lblCoins : cell.lblGems)!.Text);
        cell.ShowItemInfo();
        var detail = MainController.GetInstance().popupBlackMarketDetail!.Need<DetailBlackMarketItem>();
        Assert.Equal(ZTHelper.FormatGameMoney(paid), (coinsOnly ? detail.lblCoins : detail.lblGems)[0].Text);

        (Wallet.money, Wallet.diamond) = (paid, paid);
        int owned = Owned(601);
        detail.BuyItem();
        Confirm.YesAction();
        // The wallet held exactly the shown price, so ending at zero proves that the charge equals
        // the label. The owned count rises by 2 because the reward was built with two units.
        Assert.Equal((0, owned + 2), (coinsOnly ? Wallet.money : Wallet.diamond, Owned(601)));
    }

    /// <summary>
    /// The kind alone does not choose the panel: recipe 7 opens the recipe panel, but recipe 99999
    /// falls to the general one, as coins do.
    /// </summary>
    [Theory]
    [InlineData(BonusItems.BonusItemType.ItemWeapon, 7, "item")]
    [InlineData(BonusItems.BonusItemType.Material, 601, "item")]
    [InlineData(BonusItems.BonusItemType.MainHero, 3, "hero")]
    [InlineData(BonusItems.BonusItemType.AllyHero, 2, "ally")]
    [InlineData(BonusItems.BonusItemType.LootBox, 2, "box")]
    [InlineData(BonusItems.BonusItemType.Recipe, 7, "recipe")]
    [InlineData(BonusItems.BonusItemType.Coins, -1, "other")]
    [InlineData(BonusItems.BonusItemType.Recipe, 99999, "other")]
    public void TheDetailShowsThePanelOfTheGoodsKindAlone(BonusItems.BonusItemType kind, int id, string panel)
    {
        OpenMarket();
        var cell = Panel.listItemBlackMarketUI[0];
        cell.SetBlackMarketItem(
            new BlackMarketItemModel
            {
                itemID = id,
                gem = 50,
                items = Reward(kind, id, 1),
            }
        );
        cell.ShowItemInfo();
        Game.Wait(0.2f);
        var detail = MainController.GetInstance().popupBlackMarketDetail!.Need<DetailBlackMarketItem>();
        var panels = new Dictionary<string, Node?>
        {
            ["item"] = detail.itemDetailObj,
            ["hero"] = detail.heroDetailObj,
            ["ally"] = detail.alliesDetailObj,
            ["box"] = detail.lootBoxDetail,
            ["recipe"] = detail.recipeDetail,
            ["other"] = detail.otherDetailObj,
        };
        // Comparing the active panels with a one-element list proves both that the expected panel
        // is open and that the others are closed.
        Assert.Equal([panel], panels.Where(pair => pair.Value!.IsActive).Select(pair => pair.Key));
    }

    [Fact]
    public void YesChecksTheWalletAgainSoNothingIsHadFree()
    {
        OpenMarket();
        var cell = Panel.listItemBlackMarketUI[0];
        var offer = cell.curItem!;
        // The offer comes from the drawn set, so its currency is not known beforehand. Both
        // balances are set to the price, and the assertion reads the one that PriceOf names.
        var price = BlackMarketManager.PriceOf(offer);
        (Wallet.money, Wallet.diamond) = (price.amount, price.amount);
        int owned = Owned(offer.items.itemID);
        string listed = Row.listItemID!;
        // The wallet covers the price at this point, so the confirmation opens. It is then left
        // one unit short before Yes, which means a second look at the wallet has to stop the sale.
        cell.BuyItem();
        (Wallet.money, Wallet.diamond) = (price.amount - 1, price.amount - 1);
        Confirm.YesAction();

        // The saved list is compared too, because a completed sale would have swapped the bought
        // offer for another.
        Assert.Equal(
            (price.amount - 1, owned, listed),
            (
                price.currency == MarketCurrency.Coins ? Wallet.money : Wallet.diamond,
                Owned(offer.items.itemID),
                Manager.blackmarketDBModel.listItemID!
            )
        );
    }

    [Fact]
    public void AfterARestartABoughtOfferIsReplacedByOneNotOnShowAndTheSaleIsKept()
    {
        OpenMarket();
        string[] before = Shown;
        Reopen();
        OpenMarket();
        // A restart with nothing bought must bring back the same tokens in the same order, so a
        // change seen later comes from the purchase.
        Assert.Equal(before, Shown);

        (Wallet.money, Wallet.diamond) = (1_000_000, 1_000_000);
        var cell = Panel.listItemBlackMarketUI[0];
        var bought = cell.curItem!;
        int owned = Owned(bought.items.itemID);
        cell.BuyItem();
        Confirm.YesAction();

        string[] after = Shown;
        Assert.Equal(before.Length, after.Length);
        Assert.Equal(after.Length, after.Select(Id).Distinct().Count());
        // Single fails unless exactly one id is new, so one slot was redrawn and the rest were
        // left alone.
        string fresh = Assert.Single(after.Select(Id).Except(before.Select(Id)));
        Assert.DoesNotContain(fresh, before.Select(Id));
        // The cells must follow the saved order. Take stops at the saved length because the
        // add-slot cells after it hold no offer, and reading their item would throw.
        Assert.Equal(
            after.Select(Id),
            Panel.listItemBlackMarketUI.Take(after.Length).Select(c => c.curItem!.itemID.ToString())
        );

        var paid = BlackMarketManager.PriceOf(bought);
        Reopen();
        Assert.Equal(after, Manager.blackmarketDBModel.listItemID!.Split('#'));
        // The drawn offer may be a raid ticket, and for that one the owned count is not required
        // to rise.
        Assert.True(Owned(bought.items.itemID) > owned || bought.items.itemID == BonusItems.RaidTicketID);
        Assert.Equal(1_000_000 - paid.amount, paid.currency == MarketCurrency.Coins ? Wallet.money : Wallet.diamond);
    }

    /// <summary>
    /// Keeps what stands before the first underscore, so "601_x" gives "601"; a token without an
    /// underscore comes back whole.
    /// </summary>
    static string Id(string token) => token.Split('_')[0];

    [Fact]
    public void EverySlotBoughtShowsAnotherOfferUntilNoAddSlotIsLeft()
    {
        Wallet.diamond = 10_000;
        OpenMarket();
        var definition = Manager.blackMarketModel;
        for (int bought = 0; bought < definition.slotExpand; bought++)
        {
            // Unsold slots follow the default ones, so the next to buy sits at defaultSlot +
            // bought. With 4 default slots, the second purchase acts on index 5.
            var add = Panel.listItemBlackMarketUI[definition.defaultSlot + bought];
            Assert.Null(add.curItem);
            add.UnlockSlot();
            Confirm.YesAction();
            Assert.Equal(definition.defaultSlot + bought + 1, Shown.Length);
        }

        Reopen();
        OpenMarket();
        int slots = definition.defaultSlot + definition.slotExpand;
        Assert.Equal(slots, Shown.Select(Id).Distinct().Count());
        Assert.Equal(slots, Panel.listItemBlackMarketUI.Count(cell => cell.Node.ActiveSelf));
        Assert.All(Panel.listItemBlackMarketUI.Where(c => c.Node.ActiveSelf), cell => Assert.NotNull(cell.curItem));
        // Each extra slot has its own price in the list, so the expected cost is the sum of the
        // first slotExpand entries and not a multiple of one price.
        int spent = definition.listSlotPruchase.Take(definition.slotExpand).Sum(slot => slot.gem);
        Assert.Equal(10_000 - spent, Wallet.diamond);
    }

    [Fact]
    public void ThePaidRedrawDoublesInAPeriodAndAPeriodsEndDrawsAFreshSetAtTheFirstPrice()
    {
        Wallet.diamond = 1_000;
        OpenMarket();
        var definition = Manager.blackMarketModel;
        Panel.ResetBlackMarketAction();
        Panel.ResetBlackMarketAction();
        // The first redraw costs resetCost and the second costs that times nextResetCost. With a
        // cost of 10 and a factor of 2, the two take 10 + 20 = 30 and the next is priced at 40.
        Assert.Equal(1_000 - definition.resetCost * (1 + definition.nextResetCost), Wallet.diamond);
        Assert.Equal(definition.resetCost * definition.nextResetCost * definition.nextResetCost, Panel.ResetCost);

        Reopen(daysLater: 1);
        OpenMarket();
        // A day later the period is over, so the price falls back to resetCost and the earlier
        // redraws no longer count.
        Assert.Equal(definition.resetCost, Panel.ResetCost);
    }
}
