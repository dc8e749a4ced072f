/*
 * Checks the normal and the golden lucky wheel: how a slot is drawn, where the wheel stops, and
 * that its prize is paid once even if the turn is cut short. The draw rules are tested as plain
 * static calls. The rest open a wheel through the main controller, start it with Turning or a spin
 * button method, and wait with AtRest until isWheel falls. The normal wheel pays when its turn
 * ends or is broken off, the golden one as it starts.
 */
using Quintar.Tests.Game.Economy.Packs;

namespace Quintar.Tests.Game.Economy.Spin;

public sealed class LuckySpinTests : PurchaseTest
{
    const GameItemsType Common = GameItemsType.Common;
    const GameItemsType Legendary = GameItemsType.Legendary;

    /// <summary>
    /// Each read opens the popup again, so tests read it once and keep the wheel in a variable.
    /// </summary>
    static LuckySpinWheel Normal
    {
        get
        {
            MainController.GetInstance().ShowPopupLuckySpin();
            return MainController.GetInstance().popupLuckySpin!.Need<LuckySpinWheel>();
        }
    }

    static LuckySpinWheel Golden
    {
        get
        {
            MainController.GetInstance().ShowPopupLuckySpinGold();
            return MainController.GetInstance().popupLuckySpinGold!.GetBelow<LuckySpinWheel>()!;
        }
    }

    /// <summary>
    /// A slot includes its upper bound: 0.2 is still slot 0 and 0.2000001 is slot 1. A Legendary
    /// item in slot 1 stretches slot 0 to just over 0.398. One in slot 6 makes slot 6 end near
    /// 0.562, where with a Common item 0.68 still falls inside it.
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

    /// <summary>
    /// After 3, 7 or 14 earlier spins a draw of slot 2 is moved to one of slots 6 to 10; after 5 it
    /// is left alone.
    /// </summary>
    [Theory]
    [InlineData(3, true)]
    [InlineData(5, false)]
    [InlineData(7, true)]
    [InlineData(14, true)]
    public void SetSpinCountsRaiseASmallPrize(int spinsBefore, bool raised)
    {
        int slot = LuckySpinWheel.Redrawn(2, spinsBefore);
        Assert.Equal(raised, slot is >= 6 and <= 10);
        if (!raised)
            Assert.Equal(2, slot);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AWheelHiddenMidSpinOrClosedWithTheGameStillPaysItsPrize(bool closed)
    {
        Wallet.diamond = 0;
        var wheel = Turning(4);
        Game.Wait(0.5f);
        Assert.True(wheel.isWheel);
        if (!closed)
        {
            MainController.GetInstance().popupLuckySpin!.SetActive(false);
            // Hiding the popup stops the turn and pays the 5 gems at once, with the wheel already
            // standing on slot 4.
            Assert.Equal((false, 5), (wheel.isWheel, Wallet.diamond));
            Assert.Equal(4, wheel.SlotUnderPointer());
        }

        Reopen();
        // Still 5 gems and not 10, so a prize paid on hiding is not paid again on reopening. One
        // turn leaves SpinsKey at 2 and TodayKey at 1, so the two do not count from the same
        // number.
        Assert.Equal(
            (5, 2, 1),
            (Wallet.diamond, Prefs.GetInt(LuckySpinWheel.SpinsKey), Prefs.GetInt(LuckySpinWheel.TodayKey))
        );
    }

    [Fact]
    public void AGoldenTurnPaysItsPrizeAsItStartsSoThatAKillMidTurnKeepsIt()
    {
        Wallet.diamond = 0;
        var wheel = Turning(1, golden: true);
        Game.Wait(0.5f);
        // The 500 gems are there while the wheel still turns.
        Assert.Equal((true, 500), (wheel.isWheel, Wallet.diamond));

        Reopen();
        Assert.Equal(500, Wallet.diamond);
    }

    [Fact]
    public void AFreeSpinUsesUpTheDaysFreeSpin()
    {
        Prefs.SetInt(LuckySpinWheel.FreeSpinKey, 1);
        var wheel = Normal;
        Game.Wait(0.5f);
        wheel.SpinFreeAction();
        Assert.True(wheel.isWheel);
        // Pressed again mid-turn, this must do nothing: the counter below reads 2, the same as
        // after one turn elsewhere.
        wheel.SpinFreeAction();
        AtRest(wheel);

        Assert.Equal((0, 2), (Prefs.GetInt(LuckySpinWheel.FreeSpinKey), Prefs.GetInt(LuckySpinWheel.SpinsKey)));
        Assert.False(wheel.btnFreeSpin!.ActiveSelf);
    }

    [Fact]
    public void TheGoldenWheelStepsThroughItsPrizesAndItsBoxOpensFreeInThePane()
    {
        (Wallet.diamond, Wallet.money) = (0, 0);
        var wheel = Golden;
        Game.Wait(0.5f);
        wheel.SpinGoldLuckyspin();
        AtRest(wheel);
        Assert.Equal(500, Wallet.diamond);

        // Moves the wheel's place in its prize order forward, so that the next turn reaches the
        // loot box without the turns between.
        wheel.curSpinItem = 3;
        wheel.SpinGoldLuckyspin();
        AtRest(wheel);
        var pane = MainController.GetInstance().popupLootBoxInfo!.Need<PopupLootBoxInfo>();
        // Box 4 has opened with one item drawn, and the unchanged 500 gems and 0 coins show that
        // it cost nothing.
        Assert.Equal((4, 1), (pane.curLootBox!.id, pane.drawn.Count));
        Assert.Equal((500, 0), (Wallet.diamond, Wallet.money));
        Reopen();
        Assert.Equal(500, Wallet.diamond);
    }

    /// <summary>
    /// Gives one row for each slot of both wheels, taken from their slot counts, so a changed count
    /// is followed without editing the rows.
    /// </summary>
    public static TheoryData<bool, int> EverySlot()
    {
        var slots = new TheoryData<bool, int>();
        for (int slot = 0; slot < LuckySpinWheel.Slots; slot++)
            slots.Add(false, slot);
        for (int slot = 0; slot < LuckySpinWheel.GoldenSlots; slot++)
            slots.Add(true, slot);
        return slots;
    }

    [Theory]
    [MemberData(nameof(EverySlot))]
    public void TheWheelComesToRestOnTheSlotItPays(bool golden, int slot)
    {
        var wheel = Turning(slot, golden);
        AtRest(wheel);

        Assert.Equal(slot, wheel.SlotUnderPointer());
        float step = 360f / (golden ? LuckySpinWheel.GoldenSlots : LuckySpinWheel.Slots);
        // Wraps the difference into -180 up to 180. C# keeps the sign of a remainder, so 540 is
        // added first: 350 gives 890, then 170, then -10, and -350 gives 190, then 10.
        float offCentre = ((wheel.wheelBody!.LocalRotation - slot * step) % 360 + 540) % 360 - 180;
        // A slot's edge lies half a step from its middle, so a third of a step keeps the pointer
        // clearly inside.
        Assert.True(Math.Abs(offCentre) < step / 3, $"{offCentre:0.0} degrees off the slot's middle");
    }

    [Fact]
    public void TheSpinSlowsWithDragAndItsSoundFollowsItsSpeed()
    {
        Wallet.diamond = 0;
        var wheel = Turning(10);
        Game.Wait(0.2f);
        var sound = wheel.FidgetSound!;
        Assert.Equal((1f, 3f), (sound.Volume, sound.Pitch));
        Game.Until(() => sound.Volume < 1, "the wheel slowing", patience: 15);
        Assert.True(wheel.isWheel);
        // Early on the volume is 1 and the pitch 3. Once the volume drops below 1 the two match to
        // three decimals, so both follow one speed under different ceilings.
        Assert.Equal(sound.Volume, sound.Pitch, 3);

        AtRest(wheel);
        Assert.Equal("50", wheel.slotAmounts[wheel.SlotUnderPointer()]!.Text);
        Assert.Equal(50, Wallet.diamond);
    }

    void AtRest(LuckySpinWheel wheel) => Game.Until(() => !wheel.isWheel, "the wheel at rest", patience: 15);

    /// <summary>A wheel set turning onto a slot, as a draw would set it.</summary>
    LuckySpinWheel Turning(int slot, bool golden = false)
    {
        var wheel = golden ? Golden : Normal;
        Game.Wait(0.5f);
        // The slot goes in both as the field and as the argument, which skips the random draw and
        // lets a test name its prize.
        wheel.curSpinItem = slot;
        wheel.startWheel(slot);
        return wheel;
    }
}
