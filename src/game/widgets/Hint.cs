namespace Quintar.Game.Widgets;

/// <summary>
/// Marks what lies over the thing it is about, as it is meant to: a hand that points at a button, a padlock on what is
/// locked. It hides nothing that matters, though only a hand, which moves on, may lie on words.
/// </summary>
public sealed class Hint : Behaviour
{
    public bool MayLieOnWords { get; init; }
}
