namespace Quintar.Game.Widgets;

/// <summary>One line of a list of stats.</summary>
public sealed class StatView(Node arrow) : Behaviour
{
    public required Image Icon { get; init; }
    public required Label Name { get; init; }
    public required BarView Bar { get; init; }
    public required Label Value { get; init; }

    /// <summary>Its arrow shows while it has a text.</summary>
    public required Label Gain { get; init; }

    public void Show(string value, string gain = "", float share = 0, float gainedShare = 0)
    {
        (Value.Text, Gain.Text) = (value, gain);
        Bar.Show(share, gainedShare);
    }

    protected override void OnLateUpdate() => arrow.SetActive(Gain.Text.Length > 0);
}
