/*
 * Loads the weapon, enemy skill, research, battle item, star reward and colour tables, and builds
 * the hero and passive icons in code. The tables are field initialisers, so they load while the
 * object is being made; ReadAhead can fetch the same files beforehand. Access goes through
 * _instance, which creates the object on first use, and OnCreated registers it as the shared one
 * or destroys its node if another already holds that place.
 */
namespace Quintar.Game.Data.Registries;

/// <summary>Holds the tables that pair data with pictures. The first one lives for the whole run.</summary>
public class GameAssetDataManager : Behaviour
{
    public static readonly Template<GameAssetDataManager> Template = new(nameof(GameAssetDataManager), () =>
        new Node().With(new GameAssetDataManager())
    );

    public ItemAssetData itemWeaponAssetData = DataFiles.Weapons.Load<ItemAssetData>();
    public VadedoSkillAssetData vadedoSkillsAssetData = DataFiles.EnemySkills.Load<VadedoSkillAssetData>();
    public ReSearchSkillAssetData reSearchSkillAssetData = DataFiles.Research.Load<ReSearchSkillAssetData>();
    public ItemSupportAssetData itemIngameAssetData = DataFiles.BattleItems.Load<ItemSupportAssetData>();
    public StarRewardAssetData starRewardAssetData = DataFiles.StarRewards.Load<StarRewardAssetData>();
    public GameColorSetting _colorSettings = DataFiles.Colours.Load<GameColorSetting>();
    public HeroSkillIConAssetData heroSkillIConData = new()
    {
        listKillIconModel = [.. Slugs.Heroes.Select(IconsOfHero)],
    };

    /// <summary>Keyed by the name of the passive's effect.</summary>
    public SpriteDataByString iconHeroPassiveAssetData = new([
        new(nameof(AdditionAttackEffect.WeaponPisol), "perks/pistol"),
        new(nameof(AdditionAttackEffect.WeaponSMG), "perks/smg"),
        new(nameof(AdditionAttackEffect.WeaponSniper), "perks/sniper"),
        new(nameof(AdditionAttackEffect.WeaponShotGun), "perks/shotgun"),
        new(nameof(AdditionAttackEffect.WeaponMissile), "perks/missile"),
        new(nameof(AdditionAttackEffect.WeaponAssault), "perks/assault"),
        new(nameof(AdditionAttackEffect.WeaponRocket), "perks/rocket"),
    ]);

    /// <summary>
    /// Creating it here is enough to share it, since OnCreated does the registering.
    /// </summary>
    public static GameAssetDataManager _instance =>
        Shared<GameAssetDataManager>.Value ?? Template.Create(Stage.Persistent);

    public GameColorSetting colorSettings => _colorSettings;

    public static GameAssetDataManager GetInstance() => _instance;

    /// <summary>Reads the files that the one to come is made from on other threads, so that making it holds no frame.</summary>
    public static void ReadAhead()
    {
        // Each file and type here must match a field initialiser above; a table added there needs
        // its line here too.
        DataFiles.Weapons.ReadAhead<ItemAssetData>();
        DataFiles.EnemySkills.ReadAhead<VadedoSkillAssetData>();
        DataFiles.Research.ReadAhead<ReSearchSkillAssetData>();
        DataFiles.BattleItems.ReadAhead<ItemSupportAssetData>();
        DataFiles.StarRewards.ReadAhead<StarRewardAssetData>();
        DataFiles.Colours.ReadAhead<GameColorSetting>();
    }

    public ReSearchSkillModel? GetReSearchSkillWithID(int id) => reSearchSkillAssetData.GetSkillWithID(id);

    /// <summary>
    /// The roll is wrapped to the list's length: with 8 perks a roll of 37 gives 37 % 8 = 5, the
    /// sixth perk. An empty list gives null.
    /// </summary>
    public ReSearchSkillModel? GetRandomReSearchSkill() =>
        reSearchSkillAssetData.listReSearchSkill is { Count: > 0 } perks
            ? perks[Rng.Range(0, 100) % perks.Count]
            : null;

    protected override void OnCreated()
    {
        // GetOrCreate hands back the one already registered, if there is one, so only the first
        // passes this test and is kept.
        if (Shared<GameAssetDataManager>.GetOrCreate(() => this) == this)
            Stage.Keep(Node);
        else
            Node.Destroy();
    }

    /// <summary>
    /// Ids count from 1 in the order of the slugs: "rambo" at index 0 becomes hero 1, with skill
    /// pictures "rambo-1" to "rambo-3". Reordering the slugs would give heroes each other's icons.
    /// </summary>
    static HeroSkillIconModel IconsOfHero(string slug, int index) =>
        new()
        {
            heroID = index + 1,
            heroSpr = Sprite.Get($"portraits/{slug}"),
            listSprSkill = Slugs.Pictures("skills", [$"{slug}-1", $"{slug}-2", $"{slug}-3"]),
            gunIdleOutGameAnim = ["Idle", "Idle", "Idle"],
        };
}
