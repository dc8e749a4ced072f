/*
 * Builds the tooltip's node tree and puts its labels, lock row and arrow into a new
 * PopupSkillDetailUI, which the caller receives through the out parameter and which is also
 * attached to the root.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>A skill's tooltip on the Heroes tab, over a dimmer that closes it.</summary>
public static class TooltipLayout
{
    public static Node Build(out PopupSkillDetailUI tooltip)
    {
        var t = tooltip = new PopupSkillDetailUI();
        var body = Column(
            10,
            Row(
                14,
                Heading("", 38).LeftAligned().Ref<Label>(out t.lblName).Grow(),
                Tag("", Tone.Info).Ref<Label>(out t.lblSkillType)
            ),
            DimText("", 28).LeftAligned().Ref<Label>(out t.lblCoolDowns),
            BodyText("", 30).LeftAligned().Ref<Label>(out t.lblDetail),
            Row(8, Padlock(44), BodyText("", 30).Tinted(Palette.Danger).Ref<Label>(out t.lblRequest)).Ref(out t.lockObj)
        );
        // The arrow shares a column with the card, so both move together when that column is
        // moved. The root starts hidden.
        return Stack(
                Dimmer(0.4f).Tappable(t.Close),
                Column(0, Icon("icons/chevron", 50).Turned(90).Ref(out t.arrowObj), Card(body.Width(760), Tone.Info))
                    .Pinned(Anchor.Center, 0, 260)
            )
            .Pinned(Anchor.Fill)
            .Named("SkillTooltip")
            .With(t)
            .Hidden();
    }
}
