namespace Quintar.Game.Progression.Allies;

/// <summary>New copies of an ally kind join the player's allies, each under the next free index and marked as new.</summary>
public static class AllyGrants
{
    public static List<int> Grant(int charID, int copies)
    {
        var added = new List<int>();
        for (int i = 0; i < copies; i++)
        {
            var row = Enlist(charID, 1);
            GameDataManager.GetInstance().listNewAlliesID.Add(row.indexHero);
            added.Add(row.indexHero);
        }
        return added;
    }

    /// <summary>A new copy of the kind at a level, under the next free index, listed and saved.</summary>
    public static AllyHeroesDBModel Enlist(int charID, int level)
    {
        var player = PlayerState.Model;
        var row = new AllyHeroesDBModel
        {
            charID = charID,
            level = level,
            items = "",
            skillLevel = "1",
            indexHero = player.listSupportCharacter.GetNewHeroIndex(),
        };
        player.listAllyHeroesDB[row.indexHero] = row;
        player.AddNewAllies(row);
        PlayerManager.GetInstance().SaveAllyHeroes(row);
        return row;
    }

    /// <summary>Collects the owned allies that have a row, with the row's level: placed ones first, then by the key.</summary>
    public static List<CharacterModel> Ordered(Func<CharacterModel, int> key)
    {
        var player = PlayerState.Model;
        var shown = new List<CharacterModel>();
        foreach (var ally in player.listSupportCharacter.listCharacters)
        {
            if (!player.listAllyHeroesDB.TryGetValue(ally.index, out var row))
                continue;

            ally.level = row.level;
            shown.Add(ally);
        }
        return [.. shown.OrderByDescending(ally => ally.equip).ThenByDescending(key)];
    }
}
