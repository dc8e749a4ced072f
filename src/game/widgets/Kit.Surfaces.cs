namespace Quintar.Game.Widgets;

public static partial class Kit
{
    const float RibbonWidth = 728;
    const float DimmerOpacity = 0.85f;

    /// <summary>The big framed surface.</summary>
    /// <param name="plates">Gold plates on its corners.</param>
    public static Node Panel(Node content, bool plates = false) =>
        Plate("kit/panel", content.FillWidth())
            .Pad(44, 44, 44, 62)
            .Blocking()
            .Holding(plates ? [.. CornerPlates(Align.Start), .. CornerPlates(Align.End)] : []);

    /// <summary>A raised surface: a row of a list, an offer.</summary>
    public static Node Card(Node content, Tone tone = Tone.Plain) =>
        Plate(KitArt.Card(tone), content.FillWidth()).Pad(26, 24, 26, 32);

    /// <summary>A sunken surface.</summary>
    public static Node Well(params IEnumerable<Node?> children) => Plate("kit/well", children).Pad(22, 18);

    /// <summary>A flat rounded patch of one colour.</summary>
    public static Node Slab(Color color, params IEnumerable<Node?> children) =>
        Plate("kit/rounded", children).Tinted(color).Pad(18, 6);

    /// <summary>A title bent along a banner.</summary>
    public static Node Ribbon(Wording title = default, Tone tone = Tone.Danger, float width = RibbonWidth)
    {
        float scale = width / RibbonWidth;
        var text = Title(title, 62 * scale).Size(500 * scale, 84 * scale).Styled(label => label.Bend = 19 * scale);
        return Stack(Picture(KitArt.Ribbon(tone)).Width(width).Pinned(Anchor.Center), text.Nudged(0, -27 * scale))
            .Size(width, 170 * scale);
    }

    /// <summary>A rule across its parent, with a caption in the middle if one is given.</summary>
    public static Node Divider(Wording? caption = null) =>
        Row(
                caption == null ? -20 : 18,
                Rule().Scaled(-1, 1),
                caption is { } text ? BodyText(text).Wrapped(false) : null,
                Rule()
            )
            .FillWidth();

    /// <summary>Dark words on a speech bubble.</summary>
    /// <param name="tail">Where along its foot the tail is.</param>
    public static Node Bubble(Wording text = default, Align tail = Align.Start, float width = 620)
    {
        float side = tail == Align.End ? -1 : 1;
        var tip = Picture("kit/bubble-tail")
            .Scaled(side, 1)
            .Pinned(new Anchor(tail, Align.End), tail == Align.Center ? 0 : side * 56, 34);
        return Plate("kit/bubble", BodyText(text).Tinted(Palette.Ink), tip)
            .Pad(36, 24, 36, 42)
            .AtLeast(200, 116)
            .AtMostWide(width);
    }

    /// <summary>Darkens all that is behind it in its parent, and stops presses.</summary>
    public static Node Dimmer(float opacity = DimmerOpacity) =>
        Plate(Sprite.White).Tinted(Palette.Night.WithAlpha(opacity)).Pinned(Anchor.Fill).Blocking();

    /// <summary>A scroll list with its bar. Without a height it takes the room that is left.</summary>
    public static Node Scroller(Node content, float? height = null)
    {
        var window = Scroll(content).Pad(0, 12).Fill().Ref(out ScrollList list);
        var track = Slab(
                Palette.Ink,
                Slab(Palette.Dim).Bordered(0.2f).Pad(0).Pinned(Anchor.Top).FillWidth().Ref(out Node thumb)
            )
            .Bordered(0.2f);
        track.Width(10).Margin(top: 16, bottom: 16).Pinned(new Anchor(Align.End, Align.Stretch), 14);
        var scroller = Stack(window, track).Fill().With(new ScrollBar(list, track, thumb));
        return height is { } pixels ? scroller.Height(pixels) : scroller.Grow();
    }

    /// <summary>One dot for each page of a list that snaps.</summary>
    public static Node PageDots(ScrollList list) => Row(10).Height(30).With(new PageDotsView(list));

    static Node Rule() => Plate("kit/divider").Height(20).Grow();

    static IEnumerable<Node> CornerPlates(Align edge)
    {
        bool top = edge == Align.Start;
        foreach (int side in (int[])[1, -1])
            yield return Picture("kit/corner-plate")
                .Scaled(side, top ? 1 : -1)
                .Pinned(new Anchor(side > 0 ? Align.Start : Align.End, edge), -3 * side, top ? -3 : -13);
    }

    static Node Bordered(this Node plate, float scale)
    {
        plate.Need<Image>().BorderScale = scale;
        return plate;
    }
}
