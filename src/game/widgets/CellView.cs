namespace Quintar.Game.Widgets;

/// <summary>
/// An item's cell. Its pieces may be set one by one: it keeps the footer's band and the picture's place in step, and
/// with stars beside a text, the text at the band's left and the stars at its right, so that a bare level never reads as
/// a count of stars.
/// </summary>
public sealed class CellView(Image band, Node padlock, Node selection, Node spread) : Behaviour
{
    const float LiftOverFooter = 0.1f;

    // Ink over gold would turn muddy.
    static readonly Color bandOnGold = Color.Parse("#7a3418");

    public required Image Background { get; init; }
    public required Image Border { get; init; }
    public required Image Picture { get; init; }
    public required Label Footer { get; init; }

    /// <summary>Beside the footer's text; see <see cref="StarsView.ShowOnly"/>.</summary>
    public required StarsView Stars { get; init; }

    public Grade Grade
    {
        get;
        set
        {
            field = value;
            Background.Sprite = KitArt.CellBackground(value);
            Border.Sprite = KitArt.CellBorder(value);
            band.Color = value == Grade.Legendary ? bandOnGold : Palette.Ink.WithAlpha(0.68f);
        }
    }

    public bool Selected
    {
        get => selection.ActiveSelf;
        set => selection.SetActive(value);
    }

    public bool Locked
    {
        get => padlock.ActiveSelf;
        set
        {
            padlock.SetActive(value);
            Picture.Color = Background.Color = value ? Palette.Shade : Color.White;
        }
    }

    public void Show(Grade grade, Sprite? picture, string footer = "") =>
        (Grade, Picture.Sprite, Footer.Text) = (grade, picture, footer);

    protected override void OnLateUpdate()
    {
        bool hasText = Footer.Node.ActiveSelf && Footer.Text.Length > 0;
        bool hasFooter = Stars.Node.ActiveSelf || hasText;
        band.Node.SetActive(hasFooter);
        spread.SetActive(hasText && Stars.Node.ActiveSelf);
        Picture.Node.Box.Offset = new Vector2(0, hasFooter ? -LiftOverFooter * (Node.Box.Width ?? 0) : -2);
    }
}
