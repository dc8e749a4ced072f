/*
 * Checks how city tax accrues, where it is capped, how it is claimed and how a paid multiple of it
 * survives a restart. Tests begin with Open, which passes the needed stages, backdates the last
 * claim and shows the popup whose amounts they read. Time is moved through the clock, and the
 * store is stalled and mended by script.
 */
using Quintar.Tests.Game.Economy.Packs;

namespace Quintar.Tests.Game.Economy.Market;

public sealed class CityTaxTests : PurchaseTest
{
    static CityTaxSaveModel NewYork => CityTaxManager.GetInstance().GetCityTaxSaveModel(1);
    static CityTaxModel NewYorkRates => CityTaxAssetData.Shipped.GetCityWithID(1)!;

    /// <summary>New York's last stage passed, and its tax last claimed some minutes ago.</summary>
    CityTaxUIControl Open(int minutesAgo = 20, bool threeStars = false)
    {
        // Stage rows are written when the city's last stage is not yet passed, so threeStars takes
        // effect only on a save where this loop runs.
        if (!Stages.CheckLevelPass(3, 10))
            for (int zone = 1; zone <= 3; zone++)
            for (int stage = 1; stage <= 10; stage++)
            {
                var row = Stages.GetGameStage(zone, stage);
                Stages.SaveGameStage(row);
                row.numbStar = threeStars ? 3 : 1;
                Stages.SaveGameStage(row);
            }
        var saved = NewYork;
        (saved.isUnlock, saved.dailyBonus) = (true, true);
        saved.lastTimeClaimBonus = Stamps.Time(Clock.Now.AddMinutes(-minutesAgo));
        CityTaxManager.GetInstance().SaveData();
        MainController.GetInstance().ShowPopupCityTax();
        Game.Wait(0.6f);
        return MainController.GetInstance().popupCityTax!.Need<CityTaxUIControl>();
    }

    /// <summary>
    /// One minute yields 10 coins, 2 scrap and 1 point. After 300 minutes the tax stands at the
    /// 120-minute cap, 1200 coins. Three stars multiply by 1.5 and drop the fraction: 45 points
    /// become 67.5, then 67.
    /// </summary>
    [Theory]
    [InlineData(45, false, 450, 90, 45)]
    [InlineData(300, false, 1200, 240, 120)]
    [InlineData(45, true, 675, 135, 67)]
    public void TaxAccruesByTheMinuteUpToTwoHoursAtTheCitysRate(
        int minutes,
        bool stars,
        long coins,
        long scrap,
        long points
    )
    {
        var tax = Open(minutes, stars);
        Assert.Equal((coins, scrap, points), (tax.numbCoinsTax, tax.numbScrapTax, tax.numbResearchTax));
    }

    [Fact]
    public void ClaimsStopAtSixHoursADayUntilANewDay()
    {
        long coins = Wallet.money;
        var tax = Open(minutesAgo: 200);
        // Both the opening 200 minutes and each 150-minute shift exceed the two-hour cap, so three
        // claims count 3 * 120 = 360 minutes and use up the day.
        for (int claim = 0; claim < 3; claim++)
        {
            tax.ClaimTaxAction();
            Game.Wait(5);
            Clock.Shift(TimeSpan.FromMinutes(150));
            tax.CaculatorTax();
        }
        Assert.Equal(CityTaxUIControl.MaxMinutesPerDay, NewYork.todayBonusTime);
        Assert.False(tax.btnClaim!.ActiveSelf);
        // Calls the claim directly although its button is hidden; the total after Reopen shows
        // that it paid nothing more.
        tax.ClaimTaxAction();

        Reopen();
        long paid = CityTaxUIControl.MaxMinutesPerDay * NewYorkRates.bonusCoinsPerMinutes;
        Assert.Equal(coins + paid, Wallet.money);

        // Raises the new-day flag by hand, so the daily reset is checked without moving the clock
        // over midnight.
        Prefs.SetInt(CityTaxManager.NewDayKey, 1);
        CityTaxManager.GetInstance().CheckDataNewDay();
        Assert.Equal((0, true), (NewYork.todayBonusTime, NewYork.dailyBonus));
    }

    [Fact]
    public void TheFiveFoldTaxIsNotSoldWhileNothingHasAccrued()
    {
        var tax = Open(minutesAgo: 0);
        Assert.Equal(0, tax.numbMinus);
        tax.X10TaxAction();
        Assert.False(IsLoading);
        // No rule in the ledger for this product means that no purchase was begun.
        Assert.Null(Quintar.Game.Online.Purchases.PurchaseLedger.RuleOf(tax.x10TaxModel!._productID));
    }

    [Fact]
    public void AFiveFoldTaxCutOffByARestartIsPaidOnceAsItWasOffered()
    {
        long coins = Wallet.money;
        var tax = Open(minutesAgo: 30);
        long offered = tax.numbCoinsTax;
        Play("stall store");
        tax.X10TaxAction();
        Play("wait 0.5\ntap PurchaseSheet/Pay\nwait 0.5");
        // Closing the popup while the store is stalled means the later grant cannot lean on the
        // open screen.
        MainController.GetInstance().popupCityTax!.Need<PopupController>().ClosePopup();

        Play("mend store");
        Relaunch();
        Game.Wait(6);
        Reopen();
        Assert.Equal(coins + 5 * offered, Wallet.money);
        Assert.Equal(30, NewYork.todayBonusTime);

        // The second relaunch would pay again if the first had not settled the purchase.
        Relaunch();
        Game.Wait(6);
        Assert.Equal(coins + 5 * offered, Wallet.money);
    }
}
