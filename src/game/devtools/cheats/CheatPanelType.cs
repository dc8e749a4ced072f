namespace Quintar.Game.Devtools.Cheats;

/// <summary>Which panel a cheat button asks for; today both open the one cheat panel.</summary>
public enum CheatPanelType
{
    Ingame = 0,
    UI = 1,
}
