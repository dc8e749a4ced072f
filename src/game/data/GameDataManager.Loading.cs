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
        foreach (var step in manager.LoadingSteps())
            step();
        return manager;
    }

    /// <summary>Loads everything afresh, with pauses in which the splash screen keeps drawing.</summary>
    public static IEnumerator<Wait> GameDataManagerGetDataStart()
    {
        var manager = Register();
        yield return Wait.EndOfFrame;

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
        var files = GameTextAssets._instance;
        listMainCharacter = files.GetGameCharacters().Load<ListCharacter>();
        listSupportCharacter = files.GetGameAllies().Load<ListCharacter>();
        lisItemWeaponModel = new() { listItemModel = GameAssetDataManager._instance.itemWeaponAssetData.listItemModel };
        lisItemArmorModel = files.GetGameItemsArmor().Load<ListItemModel>();
        lisItemArtifactModel = files.GetGameItemsArtifact().Load<ListItemModel>();
        lisItemMaterialModel = files.GetGameItemsMaterial().Load<ListItemModel>();
        listEnemy = files.GetgameEnemies().Load<ListEnemy>();
        _listLevelSave = files.GetListAllLevel().Load<ListLevelSave>();
        _listCompleteQuestModel = files.GetListCompleteQuest().Load<ListQuestModel>();
        _listDailyQuestModel = files.GetListDailyQuest().Load<ListQuestModel>();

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

    Action[] LoadingSteps() =>
        [GetGameData, LoadPlayer, () => CraftManager.GetInstance(), () => LootBoxManager.GetInstance()];
}
