/*
 * Gives the managers one shared object from which to get the files to load. Each field starts with
 * an entry of DataFiles, and the getters return whatever the field holds at that moment. A holder
 * registers itself in OnCreated, and asking for the instance makes one when none is registered.
 */
namespace Quintar.Game.Data.Files;

/// <summary>Holds the plain data files that the managers read at start-up.</summary>
public class GameTextAssets : Behaviour
{
    /// <summary>
    /// The template takes a function instead of a node; each run of it builds a new node with its
    /// own holder.
    /// </summary>
    public static readonly Template<GameTextAssets> Template = new(nameof(GameTextAssets), () =>
        new Node().With(new GameTextAssets())
    );

    /// <summary>
    /// These fields hold paths and not contents, so making a holder opens no file. Whoever loads
    /// one of them meets the error if it is missing.
    /// </summary>
    public TextAsset game_configuration = DataFiles.Configuration;
    public TextAsset gameCharacters = DataFiles.Heroes;
    public TextAsset gameAllies = DataFiles.Allies;
    public TextAsset GameItemsWeapon = DataFiles.Weapons;
    public TextAsset GameItemsArmor = DataFiles.Armours;
    public TextAsset GameItemsArtifact = DataFiles.Artifacts;
    public TextAsset GameItemsMaterial = DataFiles.Materials;
    public TextAsset gameEnemies = DataFiles.Enemies;
    public TextAsset ListAllLevel = DataFiles.LevelList;
    public TextAsset ListCompleteQuest = DataFiles.StoryQuests;
    public TextAsset ListDailyQuest = DataFiles.DailyQuests;
    public TextAsset game_craft_weapon_recipe = DataFiles.WeaponRecipes;
    public TextAsset game_craft_armor_recipe = DataFiles.ArmourRecipes;
    public TextAsset game_craft_artifact_recipe = DataFiles.ArtifactRecipes;
    public TextAsset game_craft_material_recipe = DataFiles.MaterialRecipes;

    /// <summary>Every kind of recipe, as the crafting reads them.</summary>
    public TextAsset[] CraftRecipes =>
        [game_craft_weapon_recipe, game_craft_armor_recipe, game_craft_artifact_recipe, game_craft_material_recipe];
    public TextAsset TreasureBox = DataFiles.LootBoxes;
    public TextAsset gameCastle = DataFiles.Castle;
    public TextAsset dailyEvent = DataFiles.DailyEvents;
    public TextAsset eventPrize = DataFiles.EventPrizes;

    /// <summary>The newest holder. One is made if there is none, so a late read never fails for want of it.</summary>
    public static GameTextAssets _instance => Shared<GameTextAssets>.Value ?? Template.Create(Stage.Persistent);

    /// <summary>
    /// This can create a node as a side effect when no holder is registered yet, so it is more than
    /// a plain read.
    /// </summary>
    public static GameTextAssets GetInstance() => _instance;

    /// <summary>
    /// The getters read the holder's fields and not DataFiles, so a field set to another file on
    /// this holder changes what its getter gives.
    /// </summary>
    public TextAsset GetGameConfig() => game_configuration;

    public TextAsset GetGameCharacters() => gameCharacters;

    public TextAsset GetGameAllies() => gameAllies;

    public TextAsset GetGameItemsWeapon() => GameItemsWeapon;

    public TextAsset GetGameItemsArmor() => GameItemsArmor;

    public TextAsset GetGameItemsArtifact() => GameItemsArtifact;

    public TextAsset GetGameItemsMaterial() => GameItemsMaterial;

    public TextAsset GetgameEnemies() => gameEnemies;

    public TextAsset GetListAllLevel() => ListAllLevel;

    public TextAsset GetListCompleteQuest() => ListCompleteQuest;

    public TextAsset GetListDailyQuest() => ListDailyQuest;

    public TextAsset GetGame_craft_weapon_recipe() => game_craft_weapon_recipe;

    public TextAsset GetGame_craft_armor_recipe() => game_craft_armor_recipe;

    public TextAsset GetGame_craft_artifact_recipe() => game_craft_artifact_recipe;

    public TextAsset GetGame_craft_material_recipe() => game_craft_material_recipe;

    public TextAsset GetTreasureBox() => TreasureBox;

    public TextAsset GetGameCastle() => gameCastle;

    public TextAsset GetDailyEvent() => dailyEvent;

    public TextAsset GetListEventPrize() => eventPrize;

    protected override void OnCreated()
    {
        // A later holder replaces an earlier one here. Without this line the instance would not be
        // found again, and each request could make another.
        Shared<GameTextAssets>.Value = this;
        Stage.Keep(Node);
    }
}
