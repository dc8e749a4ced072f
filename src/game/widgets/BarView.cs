namespace Quintar.Game.Widgets;

/// <summary>A bar's fill, the green stretch that an upgrade would add, and its caption.</summary>
public sealed class BarView : Behaviour
{
    readonly Image gain;

    internal BarView(Image fill, Image gain, Label caption) =>
        (Fill, this.gain, Caption, gain.Fill) = (fill, gain, caption, 0);

    public Image Fill { get; }
    public Label Caption { get; }

    /// <summary>From 0 to 1.</summary>
    public float Value
    {
        get => Fill.Fill;
        set => Show(value);
    }

    public void Show(float value, float gained = 0) =>
        (Fill.Fill, gain.Fill) = (value, gained > 0 ? value + gained : 0);
}
