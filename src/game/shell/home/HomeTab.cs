namespace Quintar.Game.Shell.Home;

/// <summary>The home screen's own numbering of its tabs; the tab bar counts them in another order.</summary>
public enum HomeTab
{
    Heroes,
    Craft,
    Fight,
    Shop,
    Upgrade,
    Nothing,
}
