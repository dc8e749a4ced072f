namespace Quintar.Game.Widgets;

public static partial class Kit
{
    public const float TopBarHeight = 200;
    public const float NavBarHeight = 166;

    const float PopupWidth = 940;

    /// <summary>A panel under a ribbon, over a dimmer. It covers its parent, and pops open whenever it is activated.</summary>
    /// <param name="onClose">Gives it a close button.</param>
    /// <param name="footer">Buttons below the panel.</param>
    /// <param name="crest">Art that rises from behind the ribbon.</param>
    public static Node Popup(
        Wording title,
        Node content,
        Action? onClose = null,
        float width = PopupWidth,
        Tone tone = Tone.Danger,
        Node? footer = null,
        Node? crest = null
    ) => Popup(Ribbon(title, tone, MathF.Min(RibbonWidth, width - 190)), content, onClose, width, footer, crest);

    /// <summary>A popup whose behaviour writes the title; without one, it shows no ribbon.</summary>
    public static Node Popup(
        out Label title,
        Node content,
        Action? onClose = null,
        float width = PopupWidth,
        Tone tone = Tone.Danger,
        Node? footer = null,
        Node? crest = null
    )
    {
        var ribbon = Ribbon("", tone, MathF.Min(RibbonWidth, width - 190)).Ref(out title);
        return Popup(ribbon, content, onClose, width, footer, crest).With(new TitleRibbon(ribbon, title));
    }

    /// <summary>A popup with no panel: whatever it is given pops open over a dimmer.</summary>
    public static Node Overlay(Node body, float dim = DimmerOpacity)
    {
        var animator = new PopupAnimator(body);
        return Stack(Dimmer(dim), body).Pinned(Anchor.Fill).With(new AlphaGroup(), animator, new Entrance(animator));
    }

    /// <summary>A whole screen: a backdrop, a bar with the title, and the content in all the room below.</summary>
    /// <param name="onBack">Gives it a back button.</param>
    /// <param name="corner">At the right of the bar, such as a pill.</param>
    public static Node Page(
        Wording title,
        Node content,
        Action? onBack = null,
        Node? corner = null,
        Sprite? backdrop = null
    ) => Page(Title(title), content, onBack, corner, backdrop);

    /// <summary>Covers its parent with a picture, by default the night sky of the menus, and stops presses.</summary>
    public static Node Backdrop(Sprite? picture = null) =>
        Plate(picture ?? "scenery/home").Pinned(Anchor.Fill).Blocking();

    /// <summary>The strip along the head of the screen.</summary>
    public static Node TopBar(Node content, float height = TopBarHeight) =>
        Plate("kit/top-bar", content.FillWidth())
            .Pad(20, 0, 20, 26)
            .Height(height)
            .At(Anchor.Top)
            .FillWidth()
            .Blocking();

    static Node Popup(Node ribbon, Node content, Action? onClose, float width, Node? footer, Node? crest)
    {
        var panel = Panel(content)
            .Pad(56, 130, 56, 76)
            .Width(width)
            .Holding(CornerPlates(Align.End))
            .Holding(
                ribbon.Pinned(Anchor.Top, 0, -56),
                onClose == null ? null : CloseButton(onClose).Pinned(Anchor.TopRight, 16, -22)
            );
        return Overlay(Column(0, crest?.Margin(bottom: -10), panel, footer?.Margin(top: 20)));
    }

    static Node Page(Node title, Node content, Action? onBack, Node? corner, Sprite? backdrop)
    {
        const float BarHeight = 164;
        var bar = TopBar(
            Row(24, onBack == null ? null : BackButton(onBack).Nudged(0, 4), title.LeftAligned(), Spacer(), corner),
            BarHeight
        );
        return Stack(Backdrop(backdrop), Stack(content.Fill()).Pad(24, BarHeight + 16, 24, 20).Fill(), bar)
            .Pinned(Anchor.Fill);
    }
}
