namespace Quintar.Game.Shell.Helpers;

/// <summary>Flags that are raised when the player gains something new.</summary>
public class GameNotifiManager
{
    public bool changeItem;
    public bool changeItemRecipe;
    public bool changeHero;
    public bool changeAllies;

    public static GameNotifiManager GetInstance() => Shared<GameNotifiManager>.GetOrCreate(() => new());
}
