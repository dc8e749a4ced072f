/*
 * Names the tables by their paths below the assets folder, so that callers need not spell them
 * out. Tables under data are plain JSON, while those that go through a Level/ resource path lie in
 * the build's output and must be decoded as they are read. Making an entry touches no disk: a
 * wrong path shows only when its file is loaded.
 */
namespace Quintar.Game.Data.Files;

/// <summary>Where each table of the game lies.</summary>
public static class DataFiles
{
    /// <summary>Holds what the build encodes: the levels, the bosses and the language tables.</summary>
    public const string BuiltResources = "built/Resources";

    /// <summary>
    /// These are read with the plain loader; the encoded one would fail on the first brace, which
    /// is not Base64.
    /// </summary>
    public static readonly TextAsset Configuration = Plain("configuration");
    public static readonly TextAsset Colours = Plain("colours");
    public static readonly TextAsset Heroes = Plain("heroes");
    public static readonly TextAsset Allies = Plain("allies");
    public static readonly TextAsset Castle = Plain("castle");
    public static readonly TextAsset Cannons = Plain("cannons");
    public static readonly TextAsset Research = Plain("research");
    public static readonly TextAsset BattleItems = Plain("battle-items");
    public static readonly TextAsset Enemies = Plain("enemies");
    public static readonly TextAsset EnemySkills = Plain("enemy-skills");
    public static readonly TextAsset Weapons = Plain("items/weapons");
    public static readonly TextAsset Armours = Plain("items/armours");
    public static readonly TextAsset Artifacts = Plain("items/artifacts");
    public static readonly TextAsset Materials = Plain("items/materials");
    public static readonly TextAsset WeaponRecipes = Plain("crafting/weapons");
    public static readonly TextAsset ArmourRecipes = Plain("crafting/armours");
    public static readonly TextAsset ArtifactRecipes = Plain("crafting/artifacts");
    public static readonly TextAsset MaterialRecipes = Plain("crafting/materials");
    public static readonly TextAsset StoryQuests = Plain("quests/story");
    public static readonly TextAsset DailyQuests = Plain("quests/daily");
    public static readonly TextAsset DailyEvents = Plain("quests/events");
    public static readonly TextAsset EventPrizes = Plain("quests/event-prizes");
    public static readonly TextAsset LootBoxes = Plain("loot-boxes");
    public static readonly TextAsset SevenDayGift = Plain("seven-day-gift");
    public static readonly TextAsset StarRewards = Plain("star-rewards");
    /// <summary>
    /// A resource path outside Level/ and Language/ leads to the data folder, so this is
    /// data/IAPConfig.json, just as Plain would give.
    /// </summary>
    public static readonly TextAsset Packs = TextAsset.Resource("IAPConfig");
    public static readonly TextAsset BlackMarket = TextAsset.Resource("BlackMarket");
    public static readonly TextAsset DailyGift = TextAsset.Resource("DailyGift");
    public static readonly TextAsset SpecialOffers = TextAsset.Resource("SpecialPack");

    // Made by the build. All but the level list are encoded.
    public static readonly TextAsset LevelList = new("built/ListAllLevel.json");
    /// <summary>
    /// The Level/ prefix is what sends this to built/Resources/Level/ListAllBoss.json instead of
    /// the data folder.
    /// </summary>
    public static readonly TextAsset Bosses = TextAsset.Resource("Level/ListAllBoss");
    public static readonly TextAsset BossSkills = TextAsset.Resource("Level/ListSkill");
    public static readonly TextAsset BossWaves = TextAsset.Resource("Level/MiniWave_1_0");

    /// <summary>
    /// Resource adds the extension itself, so it is taken off here first: "a.json" becomes
    /// built/Resources/Level/a.json, and not a.json.json. Equal paths give equal assets, since a
    /// record compares by its name.
    /// </summary>
    public static TextAsset Level(string levelJsonPath) =>
        TextAsset.Resource("Level/" + levelJsonPath.Replace(".json", ""));

    /// <summary>
    /// The name may hold a folder: "items/weapons" is data/items/weapons.json.
    /// </summary>
    static TextAsset Plain(string name) => new($"data/{name}.json");
}
