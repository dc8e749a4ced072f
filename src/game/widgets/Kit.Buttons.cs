namespace Quintar.Game.Widgets;

public static partial class Kit
{
    /// <summary>Named after its caption (or the caption's key). It is as wide as it needs, unless given a width.</summary>
    /// <param name="price">Shown in a dark inset, such as "&lt;sprite=0&gt; 320"; pass "" to fill it in later.</param>
    public static Node Button(
        Wording caption,
        Tone tone = Tone.Go,
        Action? onClick = null,
        ButtonSize? size = null,
        Sprite? icon = null,
        Wording? price = null
    )
    {
        size ??= ButtonSize.Medium;
        var inset = price is { } amount ? PriceInset(amount, size) : null;
        var content = Row(
            size.FontSize * 0.3f,
            Icon(icon, size.Height * 0.56f).Ref(out Image iconImage).ShownIf(icon != null),
            Title(caption, size.FontSize).Ref(out Label label),
            inset
        );
        var face = ButtonFace(content, size.Height, margin: size.Height * 0.26f).Ref(out Image plate);
        var view = new ButtonView(plate, KitArt.Button, tone)
        {
            Caption = label,
            Icon = iconImage,
            Price = inset?.GetBelow<Label>(includeInactive: true),
        };
        return Control(caption.Source, face, view, onClick).Height(size.Height).AtLeast(size.LeastWidth);
    }

    public static Node Button(
        Wording caption,
        Tone tone,
        out Label label,
        Action? onClick = null,
        ButtonSize? size = null,
        Sprite? icon = null,
        Wording? price = null
    ) => Button(caption, tone, onClick, size, icon, price).Ref(out label);

    /// <summary>Offers something for watching a video.</summary>
    public static Node VideoButton(Wording caption, Action? onClick = null, ButtonSize? size = null) =>
        Button(caption, Tone.Gold, onClick, size, "icons/video");

    /// <summary>A square button, named after its caption, or without one after its icon's file ("settings").</summary>
    public static Node IconButton(
        Sprite icon,
        Tone tone = Tone.Plain,
        Action? onClick = null,
        float size = 96,
        Wording? caption = null
    )
    {
        var content = Column(
            -size * 0.03f,
            Icon(icon, size * (caption == null ? 0.6f : 0.46f)).Ref(out Image iconImage),
            Title(caption ?? "", MathF.Max(SmallestText, size * 0.22f)).Ref(out Label label).ShownIf(caption != null)
        );
        var face = ButtonFace(content, size, margin: size * 0.12f).Ref(out Image plate);
        var view = new ButtonView(plate, KitArt.Button, tone) { Caption = label, Icon = iconImage };
        return Control(caption?.Source ?? NameOf(icon), face, view, onClick).Size(size);
    }

    /// <summary>A gold-rimmed disc whose caption hangs over its foot.</summary>
    /// <summary>How far a round button's caption hangs below its disc, for each pixel of the disc.</summary>
    const float RoundCaptionOverhang = 0.1f;

    // A little wider than the disc, and no wider than a button at the screen's edge has room for: a long word shrinks.
    const float RoundCaptionWidth = 1.15f;

    /// <summary>A round button's disc, across.</summary>
    public const float RoundSize = 136;

    public static Node RoundButton(
        Sprite icon,
        Wording caption = default,
        Action? onClick = null,
        Tone tone = Tone.Info,
        float size = RoundSize
    )
    {
        // The caption hangs below the disc; the button keeps room for it, so that nothing under it lies on its words.
        float overhang = size * RoundCaptionOverhang;
        var face = Plate(
                null,
                Icon(icon, size * 0.66f).Nudged(0, -size * 0.05f).Ref(out Image iconImage),
                Title(caption, MathF.Max(SmallestText, size * 0.235f))
                    .Width(size * RoundCaptionWidth)
                    .Pinned(Anchor.Bottom, 0, overhang)
                    .Ref(out Label label)
            )
            .Ref(out Image plate);
        var view = new ButtonView(plate, KitArt.Round, tone) { Caption = label, Icon = iconImage };
        return Control(caption.Source ?? NameOf(icon), face, view, onClick)
            .Size(size, size * 1.06f)
            .Margin(bottom: string.IsNullOrEmpty(caption.Source) ? 0 : overhang);
    }

    public static Node CloseButton(Action? onClick = null) =>
        Control("Close", Picture("kit/close"), new Pressable(), onClick).Size(96, 102);

    public static Node BackButton(Action? onClick = null) =>
        IconButton("icons/back", Tone.Info, onClick, size: 108).Named("Back");

    /// <summary>Makes a card, a cell or a picture into a button, with the feel of the others.</summary>
    public static Node Tappable(this Node node, Action? onClick = null) =>
        node.Answering(node, node.Get<Pressable>() ?? node.Attach(new Pressable()), onClick);

    public static Node Disabled(this Node control)
    {
        control.Need<Pressable>().Interactable = false;
        return control;
    }

    /// <summary>Gives a control another sound than the click; "" silences it.</summary>
    public static Node Sounding(this Node control, string sound)
    {
        control.Need<ButtonSound>()._soundFx = sound;
        return control;
    }

    public static Node ShownIf(this Node node, bool shown) => shown ? node : node.Hidden();

    // Only the face moves, so the area that takes the press keeps its size.
    static Node Control(string? name, Node face, Pressable button, Action? onClick) =>
        Stack(face.Fill()).Named(name ?? "").With(button).Answering(face, button, onClick);

    static Node Answering(this Node node, Node face, Pressable button, Action? onClick)
    {
        button.Clicked += onClick;
        return node.Get<PressFeel>() == null ? node.With(new PressFeel(button, face), new ButtonSound()) : node;
    }

    static Node ButtonFace(Node content, float height, float margin) =>
        Plate(null, content)
            .Bordered(MathF.Min(height / ButtonSize.Medium.Height, 1.25f))
            .Pad(margin, 0, margin, height * 0.16f);

    static Node PriceInset(Wording price, ButtonSize size) =>
        Slab(Palette.Ink.WithAlpha(0.42f), Number(price, size.FontSize * 0.88f))
            .Pad(size.FontSize * 0.36f, 0)
            .Height(size.Height * 0.52f);

    static string NameOf(Sprite icon) => Path.GetFileName(icon.Id);
}
