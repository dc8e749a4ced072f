/*
 * Checks which packs the popup, the bonus list, the starter badge and the sale badge put on show,
 * and what they save. Most tests build one screen on the stage, set a pack or a saved row, and
 * read the model it chose. Purchases are made through the popup and answered by script.
 */
namespace Quintar.Tests.Game.Economy.Packs;

public sealed class PackScreenTests : PurchaseTest
{
    PopupBonusPackUI Popup()
    {
        var node = PopupBonusPackLayout.Build("Pack");
        Stage.Add(Screen(0, node));
        node.SetActive(true);
        return node.Need<PopupBonusPackUI>();
    }

    /// <summary>
    /// The list is asked for place 4, but a kept place of 3 wins. A kept 12 must show the same pack
    /// as place 2, and -1 the same as place 4.
    /// </summary>
    [Theory]
    [InlineData(12, 2)]
    [InlineData(-1, 4)]
    [InlineData(3, 3)]
    public void AKeptPlaceWrapsRoundTheList(int kept, int shown)
    {
        var popup = Popup();
        popup.curBonusPack = kept;
        popup.SetBonusPack(4);
        var packs = ListIAPManager.GetInstance().GetlistBonusPack();
        Assert.Equal(packs[shown % packs.Count].packID, popup.bonusModel!.packID);
    }

    [Fact]
    public void BrowsingWrapsAtBothEnds()
    {
        var popup = Popup();
        popup.SetBonusPack(0);
        // Read after SetBonusPack, which fills the list with the packs on offer.
        int last = popup.listBonusPack.Count - 1;
        popup.PrevPackAction();
        Assert.Equal(last, popup.curBonusPack);
        popup.NextPackAction();
        Assert.Equal(0, popup.curBonusPack);
    }

    [Fact]
    public void ASaleOpenedAfterAnOfferIsNotRecordedAsThatOffer()
    {
        var popup = Popup();
        popup.SetBonusIAPPack(46);
        popup.SetBonusIAPPack(305);
        // Opening sale 305 must clear the 46 left by the offer before it; otherwise the purchase
        // below would be recorded under that offer.
        Assert.Equal((0, 305), (popup.bonusIAPPack, popup.bonusModel!.packID));

        popup.BuyPackBonus();
        Play("wait 0.5\ntap PurchaseSheet/Pay\nwait 0.5");
        Assert.Equal("", Prefs.GetString("BonusPackHasBuy"));
    }

    [Fact]
    public void AnOwnedHerosPackIsNotOffered()
    {
        // The hero is claimed before the popup is filled, because owned heroes are left out when
        // the list is made.
        Rewards.ClaimBonusItem(Reward(BonusItems.BonusItemType.MainHero, 3), false);
        var popup = Popup();
        popup.SetBonusPack(0);
        Assert.DoesNotContain(popup.listBonusPack, pack => pack.packID == 34);
    }

    [Fact]
    public void TheBonusListStepsPastBoughtPacksSavingEachStep()
    {
        Prefs.SetString("BuyBonusPack", "31#32");
        var row = BonusPackManager.GetInstance().bonusPack;
        (row.numbOpen, row.timeOpen) = (1, Stamps.Time(Clock.Now));
        var list = new ListBonusPackUI { bonusType = ListBonusPackUI.BonusPackType.SpecialPack };
        Stage.Add(Screen(0, new Node("List").With(list)));
        // Place 1 leads to pack 31, and 31 and 32 are both bought, so the list steps twice and
        // stops at 33 with numbOpen at 3.
        Assert.Equal(33, list.GetNewBonusPackModel()!.packID);
        // The row was changed in memory only, so finding 3 in the store proves that the steps were
        // saved.
        Assert.Equal(3, Store.ds.Rows<BonusPackDBModel>().Single(saved => saved.id == row.id).numbOpen);
    }

    [Fact]
    public void AFreshStarterOfferLastsThreeDaysThenFiveHours()
    {
        var badge = new StartPackUI();
        Stage.Add(Screen(0, new Node("Badge").With(badge)));
        // Three days are 259200 seconds; the range allows ten seconds to have passed since the
        // offer began.
        Assert.InRange(badge.remainingTime, 259190, 259200);

        Reopen(daysLater: 4);
        badge = new StartPackUI();
        Stage.Add(Screen(0, new Node("Badge").With(badge)));
        // Four days outlast the first offer, so the next one runs five hours, 18000 seconds, and
        // numbOpen has moved to 1.
        Assert.InRange(badge.remainingTime, 17990, 18000);
        Assert.Equal(1, BonusPackManager.GetInstance().startPack.numbOpen);
    }

    [Fact]
    public void TheSaleBadgeShowsTodaysDiscountAndOpensThatSale()
    {
        RemoteSettingSaveGame.GetInstance().saleOff = true;
        string today = Stamps.Day(Clock.Today);
        SaleOffManager
            .GetInstance()
            .SaveSaleOffDBModel(
                new PackSaleOffDBModel
                {
                    id = 1,
                    packID = 305,
                    dateCreate = today,
                }
            );
        // Loads again after the row is saved, so the manager takes up pack 305 for today before
        // the badge is built.
        SaleOffManager.GetInstance().LoadSaleOffPack();
        var badges = OfferBadgesLayout.Build();
        Stage.Add(Screen(0, badges));
        var sale = badges.GetBelow<SaleOffUI>()!;
        Assert.True(sale.Node.IsActive);
        Assert.Equal("55%", sale.lblSaleOff!.Text);

        sale.ShowPopupSale();
        Assert.Equal(305, MainController.GetInstance().popupBonusIAPPack!.Need<PopupBonusPackUI>().bonusModel!.packID);
        BuyFromPopup(305);
        // Buying the pack marks its sale row as finished, and that takes the badge off the screen.
        Assert.Equal(1, Store.ds.Rows<PackSaleOffDBModel>().Single(row => row.id == 1).finish);
        Assert.False(sale.Node.IsActive);
    }
}
