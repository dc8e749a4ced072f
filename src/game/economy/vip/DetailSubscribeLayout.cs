/*
 * Builds the popup's nodes around one DetailSubscribeControl. The control is made first, so that
 * the buttons can take its methods as handlers, and the Ref calls then fill its fields with the
 * views it will change. The control and its PopupController go on the finished root, which starts
 * hidden.
 */
namespace Quintar.Game.Economy.Vip;

/// <summary>The VIP player's popup: the crown, the term and price, and the daily gems.</summary>
public static class DetailSubscribeLayout
{
    public static readonly Template Template = new("PopupDetailSubscribe", Build);

    public static Node Build()
    {
        // The close handler and the root share this PopupController, so ClaimGem has its popup at
        // hand and needs no lookup by type.
        var detail = new DetailSubscribeControl { popup = new PopupController() };
        // The gem line reads DailyGems, the constant that ClaimGem pays, so the two stay equal.
        // The texts passed as "" are filled by the control.
        return Popup(
                Key("vip_title"),
                Column(
                    24,
                    Stack(Halo(Palette.Gold, 320), Icon("packs/vip", 240).Ref(out detail.iconVip).Bobbing(30, 2)),
                    BodyText("", 32).Ref<Label>(out detail.lblDetail).Width(760),
                    Card(
                        Row(
                            18,
                            Icon("icons/gem", 90),
                            Column(
                                    4,
                                    Heading(ZTHelper.Gain(DetailSubscribeControl.DailyGems), 44).LeftAligned(),
                                    DimText(Key("vip_daily_gems"), 26).LeftAligned()
                                )
                                .Grow(),
                            Row(
                                8,
                                Icon("icons/check", 60).Ref(out detail.checkBoxClaim).Hidden(),
                                Button(Key("claim"), Tone.Go, detail.ClaimGem)
                                    .Named("Claim")
                                    .Ref<ButtonView>(out detail.btnClaim)
                            )
                        )
                    ),
                    Number("", 34).Ref<Label>(out detail.lblTime),
                    Button(Key("term_of_use"), Tone.Plain, detail.TermOfUseAction, ButtonSize.Small).Named("Terms")
                ),
                detail.popup.ClosePopup,
                tone: Tone.Magic
            )
            .Named("PopupDetailSubscribe")
            .With(detail, detail.popup)
            .Hidden();
    }
}
