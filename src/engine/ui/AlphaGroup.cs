namespace Quintar.Engine.Ui;

/// <summary>Fades, tints or switches off a whole branch of a canvas.</summary>
public sealed class AlphaGroup : Behaviour
{
    public float Alpha { get; set; } = 1;
    public Color Tint { get; set; } = Color.White;

    /// <summary>When false, its controls still stop presses but do nothing.</summary>
    public bool Interactable { get; set; } = true;

    /// <summary>When false, presses go through to what is behind.</summary>
    public bool TakesPresses { get; set; } = true;
}
