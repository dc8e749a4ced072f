/*
 * Builds the node tree of a buff icon and hands its picture, ring, time label and alpha group to
 * one BuffInfoUI, which changes them from then on. BuffInfoUI's template uses Build as its maker.
 */
namespace Quintar.Game.Battle.Hud;

static class BuffInfoLayout
{
    const float Size = 84;

    public static Node Build()
    {
        var icon = new BuffInfoUI { fade = new AlphaGroup() };
        var node = Stack(
                Picture("kit/disc", Palette.Well).Size(Size),
                Icon(null, Size * 0.78f).Ref(out icon._skillIcon),
                Picture("kit/disc", Palette.Ink.WithAlpha(0.6f)).Size(Size).Ref(out icon._cooldownRing),
                Number("", 30).Ref(out Label time)
            )
            .Size(Size)
            .Named("BuffIcon")
            .With(icon, icon.fade);
        icon._cooldownRing.FillFrom = FillFrom.Clockwise;
        icon.lblTime = time;
        return node;
    }
}
