namespace Quintar.Game.Shell.Maps.Squad;

/// <summary>What every way into a battle asks of the squad before it charges anything.</summary>
public static class SquadRules
{
    public const string EmptySquadText = "At least one hero on your squad";

    /// <summary>The saved squad's heroes that the player owns, in slot order; an empty slot is skipped.</summary>
    public static IEnumerable<int> Members(CastleDBModel castle) =>
        new[] { castle.mainHero1, castle.mainHero2, castle.mainHero3, castle.mainHero4 }.Where(id =>
            id > 0 && PlayerState.Model.GetMainHeroWithId(id) != null
        );

    /// <summary>Says so and returns false when nobody would stand on the castle.</summary>
    public static bool Ready()
    {
        if (Members(CastleManager.GetInstance().curCastleDBModel).Any())
            return true;

        MainController.GetInstance().ShowAlert("", EmptySquadText);
        return false;
    }
}
