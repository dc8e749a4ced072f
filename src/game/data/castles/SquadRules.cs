namespace Quintar.Game.Data.Castles;

/// <summary>What every way into a battle asks of the squad before it charges anything.</summary>
public static class SquadRules
{
    public static string EmptySquadText => Lang.Text("squad_needs_a_hero");

    /// <summary>Stars that open each place: the first is always open.</summary>
    public static readonly int[] StarsToOpen = [0, 6, 15, 30];

    /// <summary>The settings mark of the places that have taken a hero by themselves, a bit for each place.</summary>
    public const string SeatedPlacesKey = "SquadPlacesSeated";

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

        AppShell.Current.ShowAlert("", EmptySquadText);
        return false;
    }

    /// <summary>
    /// A hero who comes while a place stands open and empty, or a place that opens while a hero waits, takes that place
    /// by itself, so that a new player's heroes reach the wall without being told how. Each place does so once: a
    /// player who empties it later is left to choose.
    /// </summary>
    public static void SeatWaitingHeroes(CastleDBModel castle)
    {
        int seated = Prefs.GetInt(SeatedPlacesKey);
        int stars = GameStageManager.GetInstance().GetTotalStar();
        var places = Places(castle);
        var waiting = new Queue<int>(
            PlayerState
                .Model.listMainCharacter.listCharacters.Select(hero => hero.charID)
                .Where(id => !Members(castle).Contains(id))
        );
        int marked = seated;
        for (int place = 0; place < places.Length && stars >= StarsToOpen[place]; place++)
        {
            int bit = 1 << place;
            if ((seated & bit) != 0)
                continue;
            if (places[place] <= 0 || PlayerState.Model.GetMainHeroWithId(places[place]) == null)
            {
                if (!waiting.TryDequeue(out int hero))
                    continue;
                places[place] = hero;
            }
            marked |= bit;
        }

        if (marked == seated)
            return;

        (castle.mainHero1, castle.mainHero2, castle.mainHero3, castle.mainHero4) = (
            places[0],
            places[1],
            places[2],
            places[3]
        );
        CastleManager.GetInstance().UpdateCastle(castle);
        Prefs.SetInt(SeatedPlacesKey, marked);
        Prefs.Save();
    }

    static int[] Places(CastleDBModel castle) =>
        [castle.mainHero1, castle.mainHero2, castle.mainHero3, castle.mainHero4];
}
