namespace Quintar.Game.Data;

public partial class GameDataManager
{
    const float PauseBetweenSteps = 0.15f;

    public static GameDataManager? instance => Shared<GameDataManager>.Value;

    /// <summary>Loads everything at once if start-up has not done so.</summary>
    public static GameDataManager GetInstance()
    {
        if (instance is { } existing)
            return existing;

        var manager = Register();
        manager.GetGameData();
        foreach (var step in manager.LoadingSteps())
            step();
        return manager;
    }

    /// <summary>Loads everything afresh, with pauses in which the splash screen keeps drawing.</summary>
    public static IEnumerator<Wait> GameDataManagerGetDataStart()
    {
        var manager = Register();
        yield return Wait.EndOfFrame;

        // The files are read and decoded on another thread during the first pause, and the player's database is
        // opened and checked and their files read beside them; one that cannot be read stops the start here all the
        // same. The player's rows are read on the frames after, with nothing left for those frames to wait for.
        var files = GameTextAssets._instance;
        var reading = Background.Run(() => manager.ReadDefinitions(files));
        ReadAheadForSteps(files);
        if (Shared<GameAssetDataManager>.Value == null)
            GameAssetDataManager.ReadAhead();
        var opening = DataService.OpenAhead(PlayerManager.DB_NAME);
        var playerFiles = VediraDeriRuriVizuruz.StartReading();
        yield return Wait.Seconds(PauseBetweenSteps);
        // One wait for all, so the start takes the frames that it took when the definitions were all it read.
        yield return Wait.Until(() => reading.IsCompleted && opening.IsCompleted && playerFiles());
        reading.GetAwaiter().GetResult();
        opening.GetAwaiter().GetResult();
        manager.TakeDefinitions();

        foreach (var step in manager.LoadingSteps())
        {
            step();
            yield return Wait.Seconds(PauseBetweenSteps);
        }

        manager.isIpad = Prefs.GetInt("IsIpad") == 1;
        manager.isIphoneX = Prefs.GetInt("isIphoneX") == 1;
    }

    public void GetGameData()
    {
        ReadDefinitions(GameTextAssets._instance);
        TakeDefinitions();
    }

    /// <summary>Reads the definition files into this manager's lists and touches nothing else, so it may run off the frame.</summary>
    bool ReadDefinitions(GameTextAssets files)
    {
        listMainCharacter = files.GetGameCharacters().Load<ListCharacter>();
        listSupportCharacter = files.GetGameAllies().Load<ListCharacter>();
        lisItemArmorModel = files.GetGameItemsArmor().Load<ListItemModel>();
        lisItemArtifactModel = files.GetGameItemsArtifact().Load<ListItemModel>();
        lisItemMaterialModel = files.GetGameItemsMaterial().Load<ListItemModel>();
        listEnemy = files.GetgameEnemies().Load<ListEnemy>();
        _listLevelSave = files.GetListAllLevel().Load<ListLevelSave>();
        _listCompleteQuestModel = files.GetListCompleteQuest().Load<ListQuestModel>();
        _listDailyQuestModel = files.GetListDailyQuest().Load<ListQuestModel>();
        return true;
    }

    /// <summary>What the definitions take from the shared assets, and the values that they start from.</summary>
    void TakeDefinitions()
    {
        lisItemWeaponModel = new() { listItemModel = GameAssetDataManager._instance.itemWeaponAssetData.listItemModel };
        foreach (var hero in listMainCharacter.listCharacters)
            hero.isSupport = false;
        foreach (var ally in listSupportCharacter.listCharacters)
            ally.isSupport = true;
        foreach (var enemy in listEnemy.listEnemy)
            (enemy.trueBlood, enemy.trueDamage) = (enemy.blood, enemy.damage);
    }

    static GameDataManager Register()
    {
        Shared<GameDataManager>.Drop();
        return Shared<GameDataManager>.Value = new()
        {
            gameConfig = GameTextAssets._instance.GetGameConfig().Load<GameConfiguration>(),
        };
    }

    /// <summary>The files that the steps after the definitions read, each too large to decode within a frame.</summary>
    static void ReadAheadForSteps(GameTextAssets files)
    {
        files.GetTreasureBox().ReadAhead<ListTreaSureModelSave>();
        foreach (var recipes in files.CraftRecipes)
            recipes.ReadAhead<ListCraftRecipeModel>();
    }

    /// <summary>What follows the definitions, each step a frame apart at start-up.</summary>
    Action[] LoadingSteps() => [LoadPlayer, () => CraftManager.GetInstance(), () => LootBoxManager.GetInstance()];
}
