namespace Quintar.Game.Devtools.Cheats;

/// <summary>What opens the cheat panel besides a long press.</summary>
public enum ButtonAction
{
    Click = 0,
    Hold = 1,
    Swipe = 2,
}
