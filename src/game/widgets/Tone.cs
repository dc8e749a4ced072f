namespace Quintar.Game.Widgets;

/// <summary>The colour of a button, bar, tag, card or ribbon.</summary>
public enum Tone
{
    /// <summary>Green: the way forward.</summary>
    Go,

    /// <summary>Rewards and purchases.</summary>
    Gold,

    /// <summary>Blue: a side step.</summary>
    Info,
    Danger,

    /// <summary>Violet: rare and special things.</summary>
    Magic,
    Plain,
    Off,
}
