/*
 * Checks what a gem pack pays, both when bought normally and when the store delivers after a
 * relaunch. Buy opens the money popup, finds the pack's cell and plays the answer to the purchase
 * sheet.
 */
using Quintar.Tests.Game.Economy.Packs;

namespace Quintar.Tests.Game.Economy.Market;

public sealed class GemShopTests : PurchaseTest
{
    static MoneyController Shop => MainController.GetInstance().popupMoney!.GetBelow<MoneyController>()!;

    /// <summary>Buys the pack in the cell that shows it.</summary>
    void Buy(int packID, string answer = "tap PurchaseSheet/Pay")
    {
        MainController.GetInstance().ShowPopupMoney();
        Game.Wait(0.6f);
        // The shop buys by cell position, so the pack id is turned into an index; an unlisted id
        // would give -1.
        int cell = Array.IndexOf(Shop.listItemID, packID);
        Shop.BuyITem(cell);
        Play($"wait 0.5\n{answer}\nwait 0.5");
    }

    [Fact]
    public void TheFirstPackIsWorthDoubleItsGemsAndTheBonusComesOnceEachTime()
    {
        var pack = Pack(2);
        int gems = Wallet.diamond;
        Buy(2);
        Assert.Equal(gems + 2 * pack.gem + pack.gemBonusPack, Wallet.diamond);
        Assert.False(Shop.lblX2Gem!.ActiveSelf);

        Buy(2);
        Relaunch();
        // With 100 gems and a bonus of 10, the first purchase pays 210 and the second 110, so the
        // total is 320.
        Assert.Equal(gems + 3 * pack.gem + 2 * pack.gemBonusPack, Wallet.diamond);
        Assert.Equal((1, 2), (Wallet.removeAds, Prefs.GetInt("numbInApp")));
    }

    [Fact]
    public void APackBoughtAndLeftBehindIsGrantedOnceByTheGemShopsRule()
    {
        var pack = Pack(3);
        int gems = Wallet.diamond;
        Play("stall store");
        Buy(3);
        MainController.GetInstance().popupMoney!.Need<PopupController>().ClosePopup();
        Assert.Equal(gems, Wallet.diamond);

        Play("mend store");
        Relaunch();
        // The second relaunch shows that the grant is not repeated.
        Relaunch();
        Assert.Equal(gems + 2 * pack.gem + pack.gemBonusPack, Wallet.diamond);
    }
}
