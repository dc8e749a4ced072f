namespace Quintar.Game.Data.Characters;

/// <summary>A hero's class, and the class that an item fits.</summary>
public enum CharacterType
{
    Knight,
    Archer,
    Magic,
    Assault,
    Spy,
    Engineer,
    Sniper,
    All,
    Material,
}
