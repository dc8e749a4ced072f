/*
 * Checks the gem exchange and the special offers: what they grant, what they charge, and whether a
 * Yes looks at the wallet again. Purchases open a confirmation through the main controller, and
 * the tests answer it with YesAction. Exchange tests go through OpenExchange, single offers are
 * built by OfferCell, and the last test follows the saved set of offers across restarts and into a
 * new period.
 */
using Quintar.Tests.Support;
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Tests.Game.Economy.Market;

public sealed class ExchangeAndOfferTests : SaveTest
{
    static PopupConfirmController Confirm => MainController.GetInstance().popupConfirm!.Need<PopupConfirmController>();

    /// <summary>
    /// Runs before each test, since the exchange and the confirmation are both reached through this
    /// controller.
    /// </summary>
    public ExchangeAndOfferTests() => MainControllerLayout.Template.Create(Stage.Persistent);

    static ExchangeGame OpenExchange()
    {
        MainController.GetInstance().ShowPopupExchangeGem();
        return MainController.GetInstance().popupExchangeGem!.Need<ExchangeGame>();
    }

    /// <summary>
    /// Coins scale with the zone, so the small offer gives 2000, 6000 and 12000 in zones 1, 2 and
    /// 5, and each larger offer gives ten times the one before. The gem prices stay at 10, 100 and
    /// 1000.
    /// </summary>
    [Theory]
    [InlineData(1, 2000, 20000, 200000)]
    [InlineData(2, 6000, 60000, 600000)]
    [InlineData(5, 12000, 120000, 1200000)]
    public void CoinOffersGrowWithTheZoneAndPricesDoNot(int zone, int small, int medium, int big)
    {
        Wallet.zoneID = zone;
        var exchange = OpenExchange();
        int[] paid = [10, 100, 1000];
        for (int index = 0; index < 3; index++)
        {
            (Wallet.diamond, Wallet.money) = (paid[index], 0);
            exchange.ExchangeCoins(index);
            Confirm.YesAction();
            // The wallet held exactly the price, so zero gems left shows that the zone did not
            // raise it.
            Assert.Equal((0, new[] { small, medium, big }[index]), (Wallet.diamond, Wallet.money));
        }
    }

    [Fact]
    public void StaminaComesByTheZoneAboveTheCapAndExactlyTheGemsWillDo()
    {
        (Wallet.zoneID, Wallet.stamina, Wallet.diamond) = (4, 150, 50);
        var exchange = OpenExchange();
        exchange.ExchangeStamina();
        Confirm.YesAction();
        // Reopening first means the values are read from the save. In zone 4 the 50 gems bought
        // 400 stamina on top of 150, so the total of 550 was not cut to a cap.
        Reopen();
        Assert.Equal((550, 0), (Wallet.stamina, Wallet.diamond));
    }

    /// <summary>Each confirmation opened with enough, then answered after the money went elsewhere.</summary>
    public static TheoryData<string> Screens => ["stamina", "tickets", "coins", "offer"];

    [Theory]
    [MemberData(nameof(Screens))]
    public void YesLooksAtTheWalletAgain(string screen)
    {
        (Wallet.diamond, Wallet.money, Wallet.stamina, Wallet.raidTicket) = (5000, 0, 0, 0);
        var exchange = OpenExchange();
        var offer =
            screen == "offer"
                ? OfferCell(
                    new()
                    {
                        bonusItemTypes = BonusItemType.Material,
                        itemID = 603,
                        numbItems = 2,
                        gemBuy = 4000,
                    }
                )
                : null;
        switch (screen)
        {
            case "stamina":
                exchange.ExchangeStamina();
                break;
            case "tickets":
                exchange.ExchangeRaidTicket();
                break;
            case "coins":
                exchange.ExchangeCoins(2);
                break;
            default:
                offer!.BuyItem();
                break;
        }
        // Counted after the confirmation has opened, so the comparison covers what Yes itself
        // does.
        int owned = Owned(603);
        // The 5000 gems were enough to open each confirmation. Three gems cannot pay for, say, the
        // 1000-gem coin offer or the 4000-gem goods, so Yes must change nothing.
        Wallet.diamond = 3;
        Confirm.YesAction();
        Assert.Equal(
            (3, 0, 0, 0, owned),
            (Wallet.diamond, Wallet.money, Wallet.stamina, Wallet.raidTicket, Owned(603))
        );
    }

    /// <summary>
    /// Builds one offer cell outside the manager's drawn set, so a test can choose the goods and
    /// price itself.
    /// </summary>
    static SpecialOfferItemUI OfferCell(BonusItems goods)
    {
        var host = Screen(0);
        Stage.Add(host);
        var cell = SpecialOfferLayout.CellTemplate.Create(host);
        cell.SetSpecialOfferData(new SpecialOfferModel { id = 99, items = goods });
        return cell;
    }

    [Fact]
    public void AMarketOfferGrantsTheMarketGoodsForEachUnitAtTheShownPrice()
    {
        var market = BlackMarketManager.GetInstance().GetBlackMarketItemWithID(601)!;
        var cell = OfferCell(
            new()
            {
                bonusItemTypes = BonusItemType.BlackMarketItem,
                itemID = 601,
                numbItems = 3,
                sale = 10,
            }
        );
        // The market's own reduction comes off each unit first, then the percentage is taken once
        // from the total. At 45 gems a unit, three units make 135 and 10 percent off gives 121.5
        // before rounding; rounding each unit separately would give a different sum.
        int price = SpecialOfferPrices.Sale(3 * (market.gem - market.gemSale), 10);
        Assert.Equal(ZTHelper.FormatGameMoney(price), cell.lblSafeGems!.Text);

        (Wallet.diamond, Wallet.money) = (price, 0);
        int owned = Owned(market.items.itemID);
        cell.BuyItem();
        Confirm.YesAction();
        Reopen();
        // The offer's count multiplies the market item's own count, so three units of a two-piece
        // item would add six.
        Assert.Equal((0, owned + 3 * market.items.numbItems), (Wallet.diamond, Owned(market.items.itemID)));
    }

    /// <summary>
    /// Ten percent off lands on a half in each row, and the half goes to the even neighbour: 13.5
    /// becomes 14, 22.5 becomes 22 and 40.5 becomes 40.
    /// </summary>
    [Theory]
    [InlineData(15, 10, 14)]
    [InlineData(25, 10, 22)]
    [InlineData(45, 10, 40)]
    public void SalePricesRoundHalfToEven(int price, float sale, int paid) =>
        Assert.Equal(paid, SpecialOfferPrices.Sale(price, sale));

    [Fact]
    public void TheSetComesBackAfterARestartUntilItsPeriodEnds()
    {
        var manager = SpecialOfferManager.GetInstance();
        Stage.Add(Screen(0, SpecialOfferLayout.Build()));
        Game.Wait(0.2f);
        string first = manager.specialOfferDBModel.listItem!;
        string started = manager.specialOfferDBModel.timeCreate!;
        Assert.Equal(manager.listSpecialOfferModel.numbItem, first.Split('#').Distinct().Count());

        Reopen();
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Add(Screen(0, SpecialOfferLayout.Build()));
        Game.Wait(0.2f);
        var cells = Stage.Find<SpecialOfferController>()!.listSpecialOfflerUI;
        // Joins the ids of the active cells with '#' to match the saved form, which checks both
        // the offers and their order.
        Assert.Equal(first, string.Join('#', cells.Where(c => c.Node.ActiveSelf).Select(c => c.curItem!.id)));

        Reopen(daysLater: 1);
        Stage.Add(Screen(0, SpecialOfferLayout.Build()));
        Game.Wait(0.2f);
        // Reopening once more after the new set is shown proves that its start time was saved and
        // not just held in memory.
        Reopen();
        Assert.NotEqual(started, SpecialOfferManager.GetInstance().specialOfferDBModel.timeCreate);
    }
}
