/*
 * Covers the two prize wheels: the pure choice of a slot from a random value, the redraw at set
 * spin counts, and real spins in their popups. The spin tests open a popup through the Normal or
 * Golden property, wait for it to settle, start the wheel and then compare the wallet and the
 * stored counters. Some set curSpinItem first, so that the prize is known in advance.
 */
using Quintar.Tests.Game.Economy.Packs;

namespace Quintar.Tests.Game.Economy.Wheel;

public sealed class LuckySpinTests : PurchaseTest
{
    const GameItemsType Common = GameItemsType.Common;
    const GameItemsType Legendary = GameItemsType.Legendary;

    /// <summary>
    /// Reading this property opens the popup, so a test reads it once and keeps the wheel in a
    /// local.
    /// </summary>
    static LuckySpinWheel Normal
    {
        get
        {
            MainController.GetInstance().ShowPopupLuckySpin();
            return MainController.GetInstance().popupLuckySpin!.Need<LuckySpinWheel>();
        }
    }

    /// <summary>
    /// Opens its popup on each read as well; here the wheel sits on a node below the popup and not
    /// on the popup itself.
    /// </summary>
    static LuckySpinWheel Golden
    {
        get
        {
            MainController.GetInstance().ShowPopupLuckySpinGold();
            return MainController.GetInstance().popupLuckySpinGold!.GetBelow<LuckySpinWheel>()!;
        }
    }

    /// <summary>
    /// A slot owns the upper end of its share: 0.2 still draws slot 0 and the next step up draws
    /// slot 1. A legendary item in slot 1 moves that border to between 0.398 and 0.3985, and one in
    /// slot 6 brings the end of slot 6 down from at least 0.68 to about 0.562.
    /// </summary>
    [Theory]
    [InlineData(0.2f, Common, Common, 0)]
    [InlineData(0.2000001f, Common, Common, 1)]
    [InlineData(0.68f, Common, Common, 6)]
    [InlineData(1f, Common, Common, 11)]
    [InlineData(0.398f, Legendary, Common, 0)]
    [InlineData(0.3985f, Legendary, Common, 1)]
    [InlineData(0.562f, Common, Legendary, 6)]
    [InlineData(0.5625f, Common, Legendary, 7)]
    public void TheDrawFollowsTheSharesThatTheSlotItemsMove(
        float v,
        GameItemsType slot1,
        GameItemsType slot6,
        int slot
    ) => Assert.Equal(slot, LuckySpinWheel.DrawSlot(v, slot1, slot6));

    [Theory]
    [InlineData(3, true)]
    [InlineData(5, false)]
    [InlineData(7, true)]
    [InlineData(14, true)]
    public void SetSpinCountsRaiseASmallPrize(int spinsBefore, bool raised)
    {
        // Slot 2 is the draw to be replaced: after 3, 7 or 14 spins it becomes one of slots 6 to
        // 10, while after 5 it comes back unchanged.
        int slot = LuckySpinWheel.Redrawn(2, spinsBefore);
        Assert.Equal(raised, slot is >= 6 and <= 10);
        if (!raised)
            Assert.Equal(2, slot);
    }

    [Fact]
    public void AWheelHiddenMidSpinStillPaysItsPrize()
    {
        // Starting from nothing makes the 5 gems below the prize of slot 4 alone.
        Wallet.diamond = 0;
        var wheel = Normal;
        Game.Wait(0.5f);
        wheel.curSpinItem = 4;
        wheel.startWheel(4);
        Game.Wait(0.5f);
        Assert.True(wheel.isWheel);
        // Hiding the popup half a second into the spin must end it and pay at once, since the
        // assertions follow without any wait.
        MainController.GetInstance().popupLuckySpin!.SetActive(false);

        Assert.False(wheel.isWheel);
        Assert.Equal(5, Wallet.diamond);
        Reopen();
        Assert.Equal(
            (5, 2, 1),
            (Wallet.diamond, Prefs.GetInt(LuckySpinWheel.SpinsKey), Prefs.GetInt(LuckySpinWheel.TodayKey))
        );
    }

    [Fact]
    public void AFreeSpinUsesUpTheDaysFreeSpin()
    {
        Prefs.SetInt(LuckySpinWheel.FreeSpinKey, 1);
        var wheel = Normal;
        Game.Wait(0.5f);
        wheel.SpinFreeAction();
        Assert.True(wheel.isWheel);
        // Pressed while the wheel turns. The stored spin count ends at 2, the same as after the
        // single spin in the test above, so this press did not count.
        wheel.SpinFreeAction();
        Game.Wait(6);

        Assert.Equal((0, 2), (Prefs.GetInt(LuckySpinWheel.FreeSpinKey), Prefs.GetInt(LuckySpinWheel.SpinsKey)));
        Assert.False(wheel.btnFreeSpin!.ActiveSelf);
    }

    [Fact]
    public void TheGoldenWheelStepsThroughItsPrizesAndItsBoxOpensFreeInThePane()
    {
        (Wallet.diamond, Wallet.money) = (0, 0);
        var wheel = Golden;
        Game.Wait(0.5f);
        // No slot is chosen here, so the wheel stops at the prize it opens with, 500 gems.
        wheel.SpinGoldLuckyspin();
        Game.Wait(6);
        Assert.Equal(500, Wallet.diamond);

        wheel.curSpinItem = 3;
        wheel.SpinGoldLuckyspin();
        Game.Wait(6);
        var pane = MainController.GetInstance().popupLootBoxInfo!.Need<PopupLootBoxInfo>();
        Assert.Equal((4, 1), (pane.curLootBox!.id, pane.drawn.Count));
        // The gems are still the 500 of the first spin, so opening the box took nothing from the
        // wallet and its draw added neither currency.
        Assert.Equal((500, 0), (Wallet.diamond, Wallet.money));
        Reopen();
        Assert.Equal(500, Wallet.diamond);
    }
}
