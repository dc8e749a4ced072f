namespace Quintar.Game.Widgets;

public static partial class Kit
{
    /// <summary>A word on a small plate: NEW, WORN, -30%.</summary>
    public static Node Tag(Wording text = default, Tone tone = Tone.Danger, float size = 28) =>
        Plate(KitArt.Tag(tone), Number(text, size)).Pad(size * 0.75f, 0, size * 0.75f, 4).Height(size * 1.9f);

    /// <summary>The red dot that calls for attention, with a count or a mark.</summary>
    public static Node Badge(string text = "!") =>
        Plate("kit/badge", Number(text, 30)).Named("Badge").Pad(13, 0, 13, 3).Height(54).AtLeast(54);

    /// <summary>Hangs a badge on the top right corner. It is hidden until its owner activates it.</summary>
    public static Node Badged(this Node node, out Node badge, string text = "!") =>
        node.Holding(badge = Badge(text).Pinned(Anchor.TopRight, 8, -8).Pulsing(0.12f).Hidden());

    /// <summary>As wide as its parent; in a row, let it grow or give it a width.</summary>
    public static Node Bar(Tone tone = Tone.Gold, float value = 0, Wording caption = default, float height = 44)
    {
        float scale = height / 43;
        Node Filling(Tone of, out Image image) =>
            Plate(KitArt.Bar(of))
                .Bordered(scale)
                .Margin(2 * scale, 2 * scale, 2 * scale, 5 * scale)
                .Fill()
                .Ref(out image);

        return Plate(
                "kit/bar-track",
                Filling(Tone.Go, out var gain),
                Filling(tone, out var fill),
                Number(caption, MathF.Max(SmallestText, height * 0.64f))
                    .Pinned(Anchor.Center, 0, -2)
                    .Ref(out Label label)
            )
            .Bordered(scale)
            .Height(height)
            .FillWidth()
            .AtLeast(120)
            .With(new BarView(fill, gain, label) { Value = value });
    }

    /// <param name="fill">Set its <see cref="Image.Fill"/>.</param>
    public static Node Bar(out Image fill, Tone tone = Tone.Gold, float height = 44)
    {
        var bar = Bar(tone, height: height);
        fill = bar.Need<BarView>().Fill;
        return bar;
    }

    /// <summary>An amount beside its icon. With a handler it is a button, and shows a plus.</summary>
    public static Node Pill(Sprite? icon, Wording amount = default, Action? onPlus = null, float width = 220)
    {
        var plus =
            onPlus == null
                ? null
                : ButtonFace(Icon("icons/plus", 34), 52, margin: 0).Size(50, 54).Pinned(Anchor.Right, -2, 2);
        plus?.Need<Image>().Sprite = KitArt.Button(Tone.Go);
        var pill = Stack(
                Icon(icon, 68).Pinned(Anchor.Left).Ref(out Node picture),
                Plate("kit/pill", Number(amount, 30), plus)
                    .Pad(44, 0, plus == null ? 14 : 54, 0)
                    .Margin(left: 26)
                    .Height(60)
                    .FillWidth()
            )
            .Size(width, 68);
        picture.BringToFront();
        return onPlus == null ? pill : pill.Tappable(onPlus);
    }

    /// <summary>A pill whose icon changes.</summary>
    public static Node Pill(out Image icon, out Label amount, float width = 220)
    {
        var pill = Pill(null, width: width).Ref(out amount);
        icon = pill.Children[^1].Need<Image>();
        return pill;
    }

    /// <summary>An icon and a number with nothing behind them.</summary>
    public static Node Amount(Sprite? icon, Wording amount = default, float size = 36) =>
        Row(size * 0.22f, Icon(icon, size * 1.4f), Number(amount, size));

    public static Node Stars(int count, int of = 3, float size = 52) =>
        Row(0, Enumerable.Range(0, of).Select(_ => Icon(null, size)))
            .Ref(out Node row)
            .With(new StarsView(row) { Count = count });

    /// <summary>Icon, name, bar, value and what an upgrade would add; fill it through its <see cref="StatView"/>.</summary>
    public static Node StatRow(Sprite? icon, Wording name, bool bar = true) =>
        Row(
                12,
                Icon(icon, 50).Ref(out Image picture),
                BodyText(name, 32).Wrapped(false).LeftAligned().Width(bar ? 190 : 320).Ref(out Label nameLabel),
                Stack(Bar(height: 36).Ref(out BarView barView).ShownIf(bar)).Grow(),
                Number(size: 34).RightAligned().Width(120).Ref(out Label value),
                Row(
                        4,
                        Icon("icons/arrow-up", 30).Ref(out Node arrow),
                        Number(size: 30).Tinted(Palette.Go).Ref(out Label gain)
                    )
                    .Packed(Align.Start)
                    .Width(124)
            )
            .FillWidth()
            .With(
                new StatView(arrow)
                {
                    Icon = picture,
                    Name = nameLabel,
                    Bar = barView,
                    Value = value,
                    Gain = gain,
                }
            );

    /// <summary>An item in a frame of its grade; change it through its <see cref="CellView"/>.</summary>
    public static Node Cell(
        Grade grade = Grade.Plain,
        Sprite? picture = null,
        Wording footer = default,
        float size = 200,
        Action? onClick = null
    )
    {
        var footerLine = Row(
            4,
            Number(footer, MathF.Max(SmallestText, size * 0.16f)).Ref(out Label label),
            Spacer().Ref(out Node spread).Hidden(),
            Stars(0, 5, size * 0.135f).Ref(out StarsView stars).Hidden()
        );
        var cell = Stack(
                Plate(null).Fill().Ref(out Image background),
                Plate("kit/cell-footer").Fill().Ref(out Image band),
                Plate(null).Fill().Ref(out Image border),
                ItemIcon(picture, size * 0.66f).Ref(out Image image),
                footerLine.Size(size * 0.76f, size * 0.22f).Nudged(0, size * 0.28f),
                Padlock(size * 0.38f).Ref(out Node padlock).Hidden(),
                Selection(size / 232).Margin(bottom: size * 0.03f).Size(size * 1.1f).Ref(out Node selection).Hidden()
            )
            .Named("Cell")
            .Size(size, size * 1.05f)
            .With(
                new CellView(band, padlock, selection, spread)
                {
                    Background = background,
                    Border = border,
                    Picture = image,
                    Footer = label,
                    Stars = stars,
                    Grade = grade,
                }
            );
        return onClick == null ? cell : cell.Tappable(onClick);
    }

    /// <summary>The bright frame around what is chosen. It surrounds its parent and takes no room.</summary>
    public static Node Selection(float scale = 0.8f) =>
        Plate("kit/selection").Bordered(scale).Margin(-12 * scale).Pinned(Anchor.Fill);
}
