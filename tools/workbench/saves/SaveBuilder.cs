namespace Quintar.Workbench.Saves;

/// <summary>Changes the running game's save through the game's own operations, as play would have.</summary>
public sealed class SaveBuilder
{
    const int TutorialFinished = 9;

    public SaveBuilder() => PlayerState.Load();

    static PlayerManager Store => PlayerManager.GetInstance();
    static GameItemManager Rewards => GameItemManager.GetInstance();
    static PlayerModel Player => PlayerState.Model;
    static PlayerDataModel Record => PlayerState.Record;

    public SaveBuilder PastTheTutorial()
    {
        Record.Tutorial = TutorialFinished;
        Prefs.SetInt("UnlockShop", 1);
        return Heroes([PlayerModel.FirstHeroID]);
    }

    /// <summary>Stands the guided start at a step, with its home lesson pending or not.</summary>
    public SaveBuilder Lesson(int step, bool ready)
    {
        (Record.Tutorial, Record.readyTutorial) = (step, ready ? 1 : 0);
        return this;
    }

    /// <summary>Wins the first levels of the campaign, with the stars that each level's number is given.</summary>
    public SaveBuilder Cleared(int levels, Func<int, int> stars)
    {
        var stages = GameStageManager.GetInstance();
        foreach (var level in GameDataManager.GetInstance()._listLevelSave.listLevelSaveModel)
        {
            int number = LevelModel.NumberOf(level.zoneID, level.id);
            if (number is < 1 || number > levels)
                continue;

            var row = stages.GetGameStage(level.zoneID, level.id);
            stages.SaveGameStage(row);
            row.numbStar = stars(number);
            (row.easyMode, row.normalMode, row.hardMode) = (1, row.numbStar >= 2 ? 1 : 0, row.numbStar >= 3 ? 1 : 0);
            stages.SaveGameStage(row);
            Store.SaveCompleteStage(number);
            (Record.zoneID, Record.stageID) = (level.zoneID, level.id);
            stages.GetNextLevel(level.id, level.zoneID);
        }

        return this;
    }

    public SaveBuilder Wallet(int coins, int gems, int scrap = 0, int research = 0, int raidTickets = 0)
    {
        (Record.money, Record.diamond, Record.scrap, Record.reSearchPoint, Record.raidTicket) = (
            coins,
            gems,
            scrap,
            research,
            raidTickets
        );
        return this;
    }

    /// <summary>Recruits heroes and raises them, evolving them as far as the level needs.</summary>
    public SaveBuilder Heroes(IEnumerable<int> ids, int level = 1, int cards = 0)
    {
        foreach (int id in ids)
        {
            Rewards.UnlockMainHero(id);
            var (hero, row) = (Player.GetMainHeroWithId(id)!, Player.listMainHeroesDB[id]);
            Raise(hero, level);
            row.evolutionLevel = hero.evolutionLevel;
            Player.UpdateMainHero(hero);
            if (cards > 0)
                VediraDeriRuriVizuruz.instance.AddHeroCard(cards, id);
        }

        return this;
    }

    public SaveBuilder Allies(IEnumerable<int> ids, int level = 1)
    {
        foreach (int id in ids)
        {
            var row = Rewards.GrantAlly(id)!;
            var ally = Player.GetAlliesHeroWithID(row.indexHero)!;
            Raise(ally, level);
            (row.level, row.evolutionLevel) = (ally.level, ally.evolutionLevel);
        }

        return this;
    }

    public SaveBuilder Items(IEnumerable<int> ids, int count = 1, int level = 1)
    {
        foreach (int id in ids)
            Rewards.GrantItem(id, count, level);

        return this;
    }

    /// <summary>Gives a hero a new item to wear, in place of what was in that slot.</summary>
    /// <summary>Equips a new piece at a level, fused as often as that level needs.</summary>
    public SaveBuilder Wearing(int heroID, int itemID, int level = 1)
    {
        var row = Rewards.GrantItem(itemID, 1, level)!;
        var item = row._itemModel!;
        int fused = item.evolutionList.FindIndex(evolution => evolution.maxLevel >= level) + 1;
        if (fused > item.evolutionLevel)
        {
            item.evolutionLevel = row.evolutionLevel = fused;
            Store.SaveItems(row);
        }
        Player.listMainHeroesDB[heroID].EquipItem(item, null);
        return this;
    }

    public SaveBuilder Recipes(IEnumerable<int> ids, int copies = 1)
    {
        foreach (int id in ids)
            Rewards.GrantRecipe(id, copies);

        return this;
    }

    /// <param name="squad">Hero ids, for up to four slots.</param>
    /// <param name="allies">Ally indexes, which count from 1 in the order of granting.</param>
    public SaveBuilder Castle(int level, int[] squad, int[] allies)
    {
        var castle = CastleManager.GetInstance().curCastleDBModel;
        castle.level = level;
        (castle.mainHero1, castle.mainHero2, castle.mainHero3, castle.mainHero4) = FourSlots(squad);
        (castle.leftHero1, castle.rightHero1, castle.leftHero2, castle.rightHero2) = FourSlots(allies);
        CastleManager.GetInstance().UpdateCastle(castle);
        return this;
    }

    public SaveBuilder Cannons(IEnumerable<int> ids, int level = 1)
    {
        var cannons = CannonManager.GetInstance();
        foreach (int id in ids)
        {
            cannons.UnlockCannon(cannons.FindCannon(id)!);
            var row = cannons.FindRow(id)!;
            row.level = level;
            cannons.UpdateCannonDB(row);
        }

        return this;
    }

    /// <summary>The first perks of the catalogue.</summary>
    public SaveBuilder Research(int perks, int level)
    {
        foreach (var perk in GameAssetDataManager.GetInstance().reSearchSkillAssetData.listReSearchSkill.Take(perks))
            VediraDeriRuriVizuruz.instance.AddReSearchSkill(perk, level);

        return this;
    }

    /// <summary>So many of every consumable battle skill.</summary>
    public SaveBuilder Consumables(int count)
    {
        var skills = SkillManager.GetInstance();
        foreach (var consumable in GameAssetDataManager.GetInstance().itemIngameAssetData.listItemSkill)
        {
            var stock = skills.GetSkillItemDBModel(consumable.id);
            stock.numb = count;
            skills.UpdateSkillItemDBModel(stock);
        }

        return this;
    }

    /// <summary>Writes everything and reads it back, so the game is as a start on this save would find it.</summary>
    public void Save()
    {
        Store.SavePlayerData();
        PlayerState.Load();
    }

    static void Raise(CharacterModel hero, int level)
    {
        hero.level = Math.Min(level, hero.evolutionList[^1].maxLevel);
        hero.evolutionLevel = hero.evolutionList.FindIndex(step => step.maxLevel >= hero.level) + 1;
    }

    static (int, int, int, int) FourSlots(int[] filled) =>
        (
            filled.ElementAtOrDefault(0),
            filled.ElementAtOrDefault(1),
            filled.ElementAtOrDefault(2),
            filled.ElementAtOrDefault(3)
        );
}
