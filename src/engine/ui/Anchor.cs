namespace Quintar.Engine.Ui;

public enum Align
{
    Start,
    Center,
    End,

    /// <summary>Takes all the room; along a row or column, spreads the children out over it.</summary>
    Stretch,
}

/// <summary>Where in its parent's room a box goes.</summary>
public readonly record struct Anchor(Align X, Align Y)
{
    public static readonly Anchor TopLeft = new(Align.Start, Align.Start);
    public static readonly Anchor Top = new(Align.Center, Align.Start);
    public static readonly Anchor TopRight = new(Align.End, Align.Start);
    public static readonly Anchor Left = new(Align.Start, Align.Center);
    public static readonly Anchor Center = new(Align.Center, Align.Center);
    public static readonly Anchor Right = new(Align.End, Align.Center);
    public static readonly Anchor BottomLeft = new(Align.Start, Align.End);
    public static readonly Anchor Bottom = new(Align.Center, Align.End);
    public static readonly Anchor BottomRight = new(Align.End, Align.End);
    public static readonly Anchor Fill = new(Align.Stretch, Align.Stretch);

    internal Align this[int axis] => axis == 0 ? X : Y;

    /// <summary>How much of the spare room lies before something aligned in this way.</summary>
    internal static float Share(Align align) =>
        align switch
        {
            Align.Center => 0.5f,
            Align.End => 1,
            _ => 0,
        };
}
