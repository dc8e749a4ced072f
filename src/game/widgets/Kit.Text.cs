namespace Quintar.Game.Widgets;

/// <summary>The builders that every layout is made of; docs/widgets.md is their catalogue.</summary>
public static partial class Kit
{
    const float SmallestText = 26;
    const float EmptyNoteWidth = 700;
    const float EmptyNotePicture = 140;

    /// <summary>A language key, for any text or caption. The widget follows a change of language by itself.</summary>
    public static Wording Key(string key) => new(key, IsKey: true);

    public static Node Title(Wording text = default, float size = 60) => Inked(text, size, Color.White);

    public static Node Heading(Wording text = default, float size = 40) => Inked(text, size, Palette.Cream);

    public static Node Number(Wording text = default, float size = 36) => Inked(text, size, Color.White);

    /// <summary>Running text, which wraps.</summary>
    public static Node BodyText(Wording text = default, float size = 34) =>
        Lettering(text, size, Palette.Cream).Wrapped();

    /// <summary>
    /// What a list or panel says while it holds nothing: a hint in the middle of its room, under a picture where there is
    /// height for one. Hidden.
    /// </summary>
    public static Node EmptyNote(Wording text, Sprite? picture = null, float width = EmptyNoteWidth) =>
        Column(
                24,
                picture == null ? null : Icon(picture, EmptyNotePicture).Tinted(Palette.Dim.WithAlpha(0.8f)),
                DimText(text).Width(width)
            )
            .At(Anchor.Center)
            .Hidden();

    /// <summary>A hint or a side remark, which wraps.</summary>
    public static Node DimText(Wording text = default, float size = 30) => Lettering(text, size, Palette.Dim).Wrapped();

    public static Node Wrapped(this Node text, bool wraps = true) => text.Styled(label => label.Wraps = wraps);

    /// <summary>Puts the text, and its lines, at the left of its room.</summary>
    public static Node LeftAligned(this Node text) => text.AlignedTo(Anchor.Left);

    public static Node RightAligned(this Node text) => text.AlignedTo(Anchor.Right);

    /// <summary>For names and other text from outside, whose angle brackets are no tags.</summary>
    public static Node Verbatim(this Node text) => text.Styled(label => label.IsRich = false);

    /// <summary>A player's name or another text that the game does not write, and so does not translate.</summary>
    public static Node FromOutside(this Node text) => text.Verbatim().Styled(label => label.IsFromOutside = true);

    public static Node WithEmoticons(this Node text) => text.Styled(label => label.Sheet = SpriteSheets.Emoticons);

    static Node AlignedTo(this Node text, Anchor side)
    {
        text.Box.AlignX = side.X;
        return text.Styled(label => label.Alignment = side);
    }

    static Node Styled(this Node text, Action<Label> change)
    {
        text.Ref(out Label label);
        change(label);
        return text;
    }

    static Node Inked(Wording text, float size, Color color) =>
        Lettering(text, size, color).Styled(label => (label.Outline, label.Drop) = (0.075f + 1.25f / size, 0.07f));

    static Node Lettering(Wording text, float size, Color color)
    {
        var label = new Label(text.Text, size) { Color = color, OutlineColor = Palette.Ink };
        return Stack().With(label);
    }
}
