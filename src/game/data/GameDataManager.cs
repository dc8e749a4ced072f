namespace Quintar.Game.Data;

/// <summary>Holds the game's definitions for the whole run. They are shared: whoever changes one changes it for all.</summary>
public partial class GameDataManager
{
    const int GemsForMissingMaterial = 5;

    public readonly string SplashScene = "Splash";
    public readonly string HomeScene = "HomeScene";
    public readonly string TutorialScene = "TutorialScene";

    // What screens hand to each other.
    public LevelSaveModel? curLevelSelect;
    public LevelModel? levelSelect;
    public int trialTestHero = 3;

    /// <summary>1 in a paid edition, whose ads a wipe keeps removed; this game has none.</summary>
    public int proVersion;
    public int curMainHero;
    public int _defauftTabIndex = 2;

    /// <summary>The home screen's tab when it was left, as its tab bar numbers them: the fight's at first.</summary>
    public int lastTabSelect = FightTab;
    const int FightTab = 2;

    // Obtained since the player last looked, for the "new" marks.
    public List<int> listNewItemID = [];
    public List<int> listNewAlliesID = [];
    public List<int> listNewRecipeID = [];

    public bool isIpad;
    public bool isIphoneX;
    public ListLevelSave _listLevelSave = new();

    public GameConfiguration gameConfig { get; set; } = new();
    public ListCharacter listMainCharacter { get; set; } = new();
    public ListCharacter listSupportCharacter { get; set; } = new();
    public ListItemModel lisItemWeaponModel { get; set; } = new();
    public ListItemModel lisItemArmorModel { get; set; } = new();
    public ListItemModel lisItemArtifactModel { get; set; } = new();
    public ListItemModel lisItemMaterialModel { get; set; } = new();
    public ListEnemy listEnemy { get; set; } = new();

    public ListCharacter GetListMainCharacter() => listMainCharacter;

    public ListCharacter GetlistSupportCharacter() => listSupportCharacter;

    public ListItemModel GetlisItemWeaponModel() => lisItemWeaponModel;

    public ListItemModel GetlisItemArmorModel() => lisItemArmorModel;

    public ListItemModel GetlisItemArtifactModel() => lisItemArtifactModel;

    public ListItemModel GetlisItemMaterialModel() => lisItemMaterialModel;

    public ListEnemy GetlistEnemy() => listEnemy;

    // Looked for by hand: a search with a condition would make one at every enemy a wave or a summoner calls.
    public EnemyModel? GetEnemyWithID(int enemyID)
    {
        foreach (var enemy in listEnemy.listEnemy)
            if (enemy.charID == enemyID)
                return enemy;
        return null;
    }

    public CharacterModel? GetMainHeroWithId(int heroID) => Find(listMainCharacter, heroID);

    public CharacterModel? GetAlliesHeroWithID(int allyID) => Find(listSupportCharacter, allyID);

    public ItemModel? GetItemWithId(int itemID) =>
        Find(lisItemWeaponModel, itemID)
        ?? Find(lisItemArmorModel, itemID)
        ?? Find(lisItemArtifactModel, itemID)
        ?? Find(lisItemMaterialModel, itemID);

    /// <summary>The same for every rarity.</summary>
    public int GetMaterialPrice(int rarity) => GemsForMissingMaterial;

    /// <summary>A countdown whose hours run on past a day.</summary>
    public string ForMatTimeCounter(int seconds) => ZTHelper.FormatCountdown(seconds, hours: seconds / 3600);

    static CharacterModel? Find(ListCharacter list, int charID)
    {
        foreach (var character in list.listCharacters)
            if (character.charID == charID)
                return character;
        return null;
    }

    static ItemModel? Find(ListItemModel list, int itemID)
    {
        foreach (var item in list.listItemModel)
            if (item.itemID == itemID)
                return item;
        return null;
    }
}
