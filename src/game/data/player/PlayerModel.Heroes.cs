/*
 * Builds the player's heroes and allies by joining saved rows to definitions: a row's charID picks
 * the definition, which is copied and given the row's levels. A row whose definition is missing
 * lists nothing but stays in its dictionary. Main heroes load first, because the refund adds up
 * their levels and the item lists look up wearers in their rows.
 */
namespace Quintar.Game.Data.Player;

public sealed partial class PlayerModel
{
    const int RefundForSecondEvolution = 300;
    /// <summary>
    /// Stands in place of the second evolution's refund, not on top of it, as the switch in
    /// RefundOldUpgrades picks one.
    /// </summary>
    const int RefundForThirdEvolution = 1350;
    const int RefundApology = 200;

    public ListCharacter listMainCharacter { get; private set; } = new();
    public ListCharacter listSupportCharacter { get; private set; } = new();

    public CharacterModel? GetMainHeroWithId(int charID) =>
        listMainCharacter.listCharacters.Find(hero => hero.charID == charID);

    /// <summary>An owned ally by its index, not by its definition's id.</summary>
    public CharacterModel? GetAlliesHeroWithID(int index) =>
        listSupportCharacter.listCharacters.Find(ally => ally.index == index);

    /// <summary>Lists the ally of a new row, at its definition's starting level.</summary>
    public void AddNewAllies(AllyHeroesDBModel row) => ListAlly(row);

    public void UpdateMainHero(CharacterModel hero)
    {
        // The hero must already have a row, or the indexer throws. Only the level is carried over;
        // evolution and skills are not written here.
        var row = listMainHeroesDB[hero.charID];
        row.level = hero.level;
        Store.SaveMainHeroes(row);
    }

    /// <summary>Begins a fresh save with the first hero.</summary>
    public void GetDataStartGame()
    {
        // The definitions are listed so that the first hero can be found among them, but only that
        // hero gets a row. ResetData then calls GetPlayerSaveData, which rebuilds this list from
        // the rows.
        listMainCharacter = new ListCharacter();
        listMainCharacter.CopyDataFromOther(Definitions.listMainCharacter);
        if (GetMainHeroWithId(FirstHeroID) is { } first)
            Store.SaveMainHeroes(listMainHeroesDB[FirstHeroID] = MainHeroesDBModel.Recruit(first));
    }

    /// <summary>Lists the hero of a row, with the row's levels.</summary>
    internal void ListMainHero(MainHeroesDBModel row)
    {
        if (Definitions.GetMainHeroWithId(row.charID) is not { } definition)
            return;

        // Works on a copy, so that the player's levels are not written into the shared definition.
        var hero = CopyOf(definition);
        (hero.level, hero.evolutionLevel) = (row.level, row.evolutionLevel);
        row.GetListSkill(hero);
        listMainCharacter.AddNewCharacterModel(hero);
    }

    static CharacterModel CopyOf(CharacterModel definition)
    {
        var copy = new CharacterModel();
        copy.CopyDataFromOtherChar(definition);
        return copy;
    }

    /// <summary>
    /// Integer division makes this zero below level 10: level 9 gives 9 * 0 * 5 = 0, level 10 gives
    /// 50 and level 25 gives 25 * 2 * 5 = 250.
    /// </summary>
    static int GetGemUpgrade(int level) => level < 1 ? 0 : level * (level / 10) * 5;

    void LoadMainHeroes()
    {
        // Flags the record's main hero and clears the others, before ListMainHero takes its copies
        // of these definitions.
        foreach (var definition in Definitions.listMainCharacter.listCharacters)
            definition.equip = definition.charID == _playerdata.mainHero;

        listMainHeroesDB = Store.GetListMainHeroes();
        listMainCharacter = new ListCharacter();
        foreach (var row in listMainHeroesDB.Values)
            ListMainHero(row);
    }

    void LoadAllies()
    {
        listAllyHeroesDB = Store.GetListAllyHeroes();
        listSupportCharacter = new ListCharacter();
        foreach (var row in listAllyHeroesDB.Values)
        {
            // An ally without a definition is passed over, so one unknown row does not stop the
            // load.
            if (ListAlly(row) is not { } ally)
                continue;

            (ally.level, ally.evolutionLevel) = (row.level, row.evolutionLevel);

            // Copies of one ally share their skill, so the best that was paid for holds.
            if (ally.skillList is [var skill, ..])
                skill.level = Math.Max(skill.level, row.ReadSkillLevel());
        }
    }

    CharacterModel? ListAlly(AllyHeroesDBModel row)
    {
        if (Definitions.GetAlliesHeroWithID(row.charID) is not { } definition)
            return null;

        // The index comes from the row, which tells apart two owned copies of the same ally.
        var ally = CopyOf(definition);
        (ally.isSupport, ally.index) = (true, row.indexHero);
        listSupportCharacter.AddNewCharacterModel(ally);
        return ally;
    }

    /// <summary>Records from before hero upgrades were repriced get their gems back, once.</summary>
    void RefundOldUpgrades()
    {
        // New players start with this mark already at 1, so they are never paid.
        if (_playerdata.fixBug != 0)
            return;

        // A hero at level 20 and evolution 2 is owed 20 * 2 * 5 + 300 = 500 gems, which the
        // apology below raises to 700. The apology is added once, not per hero, and only when
        // something is owed.
        int owed = listMainCharacter.listCharacters.Sum(hero =>
            GetGemUpgrade(hero.level)
            + hero.evolutionLevel switch
            {
                2 => RefundForSecondEvolution,
                3 => RefundForThirdEvolution,
                _ => 0,
            }
        );
        if (owed > 0)
        {
            PlayerState.Wallet.PayIn(_playerdata, new Purse(Gems: owed + RefundApology), CurrencyDestination.Others);
            Prefs.SetInt("gemFixBugUpgrade", owed + RefundApology);
        }

        // Set even when nothing was owed, or upgrades bought later would be refunded at the next
        // load. PayIn leaves saving to its caller, so this one save stores the gems and the mark
        // together.
        _playerdata.fixBug = 1;
        SavePlayerData();
    }
}
