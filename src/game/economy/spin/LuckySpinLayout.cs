/*
 * Builds the nodes of the lucky spin and wires them to a LuckySpinWheel, which receives its
 * buttons, labels, pictures and disc through the Ref calls. Build makes the whole popup and Golden
 * only the wheel; both use the private Wheel method, which lays out the disc and its slots. The
 * LuckySpinWheel must exist before its nodes, with goldenSpin already set, because Wheel reads
 * that flag.
 */
namespace Quintar.Game.Economy.Spin;

/// <summary>The lucky spin's popup, and the wheel that both it and the golden spin's popup turn.</summary>
public static class LuckySpinLayout
{
    public static readonly Template Template = new("PopupLuckySpin", Build);

    const float WheelSize = 640;
    const float SlotRadius = 218;
    const float SlotIcon = 84;

    public static Node Build()
    {
        var wheel = new LuckySpinWheel { video = new RewardedVideoOffer(whileEnabled: true) };
        // The three controls share one place, and only the video button starts visible. The fixed
        // height keeps the row steady whichever of them is shown.
        var controls = Stack(
                VideoButton(Key("spin"), wheel.SpinAction, ButtonSize.Large).Named("Spin").Ref(out wheel.btnSpin),
                Button(Key("FREE"), Tone.Go, wheel.SpinFreeAction, ButtonSize.Large)
                    .Named("FreeSpin")
                    .Ref<Label>(out wheel.lblFreeSpin)
                    .Ref(out wheel.btnFreeSpin)
                    .Hidden(),
                Row(12, Icon("icons/clock", 56), Number("", 44).Ref<Label>(out wheel.lblTime))
                    .Named("Wait")
                    .Ref(out wheel.timeSpin)
                    .Hidden()
            )
            .Height(ButtonSize.Large.Height);
        var golden = RoundButton("icons/spin", Key("golden_spin"), wheel.GoldenSpinAction, Tone.Gold, 128)
            .Named("GoldenSpin")
            .Ref(out wheel.btnGoldSpin);
        // The close action looks up the PopupController when pressed, not while building: the
        // wheel and the controller are attached to the popup's node only by the With call further
        // down.
        return Popup(
                Key("lucky_spin"),
                Column(
                    26,
                    Wheel(wheel, "wheels/lucky", LuckySpinWheel.Slots),
                    Row(10, DimText(Key("lucky_spin_big_win"), 32), Number("", 40).Ref<Label>(out wheel.lblBigWin)),
                    Row(40, controls, golden).Packed(Align.Center)
                ),
                () => wheel.Node.Need<PopupController>().ClosePopup(),
                tone: Tone.Magic
            )
            .Named("PopupLuckySpin")
            .With(wheel, wheel.video, new PopupController())
            .Hidden();
    }

    /// <summary>The battle tab's round button, and its badge, which counts the free spins left.</summary>
    public static Node HomeButton(out Node freeSpins, out Label? freeSpinCount)
    {
        var button = RoundButton("icons/spin", Key("lucky_spin_button"), ShowWheel, Tone.Magic)
            .Badged(out var badge)
            .Named("LuckySpin");
        freeSpins = badge.Named("FreeSpinBadge");
        // Inactive nodes are searched too, so the label is found even if the badge is hidden at
        // the time.
        freeSpinCount = badge.GetBelow<Label>(includeInactive: true);
        return button;
    }

    static void ShowWheel() => AppShell.Current.ShowPopupLuckySpin();

    /// <summary>The golden copy of the wheel, for the golden spin's popup; its panel turns it.</summary>
    public static Node Golden(out LuckySpinWheel wheel)
    {
        wheel = new LuckySpinWheel { goldenSpin = true };
        return Wheel(wheel, "wheels/golden", LuckySpinWheel.GoldenSlots).With(wheel).Named("Wheel");
    }

    /// <summary>The turning disc with a prize on each slot, the hub and the pointer over it.</summary>
    static Node Wheel(LuckySpinWheel wheel, Sprite disc, int slots)
    {
        // Both arrays must be in place before the faces are built, since Slot writes its picture
        // and label straight into their elements.
        wheel.slotPictures = new Image?[slots];
        wheel.slotAmounts = new Label?[slots];
        // Nothing is built yet, as Select is lazy; the spread into the Stack below runs it.
        // Enumerating it a second time would build new faces and point the wheel's arrays at those
        // instead of the ones on the disc.
        var faces = Enumerable.Range(0, slots).Select(slot => Slot(wheel, slot, slots));
        wheel.FidgetSound = new SoundSource(SoundManager.WheelSpin);
        var body = Stack([Icon(disc, WheelSize), .. faces])
            .Size(WheelSize)
            .Named("Disc")
            .With(new Body(), wheel.FidgetSound)
            .Ref(out wheel.wheelBody);
        if (!wheel.goldenSpin)
        {
            // These copy labels out of slotAmounts, so this must come after the Stack has built
            // the faces; earlier, the entries would still be null. The highest index, 11, needs a
            // wheel of at least twelve slots.
            wheel.lblCoinsLucky =
            [
                wheel.slotAmounts[0],
                wheel.slotAmounts[2],
                wheel.slotAmounts[8],
                wheel.slotAmounts[11],
            ];
            wheel.lblItemPrize = [null, null];
        }
        // Only the body is handed to the wheel for turning. The rays, hub and pointer are its
        // siblings, not its children, so they stay still while the prizes go round.
        return Stack(
            SunRays(WheelSize * 1.25f).Pulsing(0.04f),
            body,
            Icon("wheels/hub", WheelSize * 0.2f).Pinned(Anchor.Center),
            Icon("wheels/pointer", 90).Pinned(Anchor.Top, 0, -24)
        );
    }

    static Node Slot(LuckySpinWheel wheel, int slot, int slots)
    {
        // Spaces the slots evenly around the circle, starting at the pointer's side. With twelve
        // slots, slot 0 sits at offset (0, -218), and slot 3 has an angle of 90 degrees and sits
        // at (218, 0), turned by -90.
        float angle = slot * 360f / slots;
        float radians = angle * MathF.PI / 180;
        var face = Column(
                -6,
                Icon(null, SlotIcon).Ref<Image>(out wheel.slotPictures[slot]),
                Number("", 30).Verbatim().Ref<Label>(out wheel.slotAmounts[slot])
            )
            .Pinned(Anchor.Center, SlotRadius * MathF.Sin(radians), -SlotRadius * MathF.Cos(radians));
        face.LocalRotation = -angle;
        return face;
    }
}
