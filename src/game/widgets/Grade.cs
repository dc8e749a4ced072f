namespace Quintar.Game.Widgets;

/// <summary>The colour of an item's cell.</summary>
public enum Grade
{
    Plain,
    Common,
    Rare,
    Epic,
    Legendary,
}
