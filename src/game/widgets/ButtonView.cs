namespace Quintar.Game.Widgets;

/// <summary>A button of the kit. It greys out while it is not <see cref="Pressable.Interactable"/>.</summary>
public sealed class ButtonView : Pressable
{
    readonly Image plate;
    readonly Func<Tone, Sprite> art;

    internal ButtonView(Image plate, Func<Tone, Sprite> art, Tone tone)
    {
        (this.plate, this.art, Tone) = (plate, art, tone);
        StateChanged += Paint;
    }

    public required Label Caption { get; init; }
    public required Image Icon { get; init; }

    /// <summary>Only on a button that was built with a price.</summary>
    public Label? Price { get; init; }

    public Tone Tone
    {
        get;
        set
        {
            field = value;
            Paint();
        }
    }

    void Paint() => plate.Sprite = art(Interactable ? Tone : Tone.Off);
}
