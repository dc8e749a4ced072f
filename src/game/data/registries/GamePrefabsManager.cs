/*
 * Gathers shared pictures, skeleton figures and sale prices, and picks the right picture for a
 * currency, recipe, default gun or reward. Most pictures sit in arrays read by position, so the
 * order of each array must agree with the enumeration, id or switch that indexes it. The object is
 * made on first use through _instance; OnCreated then keeps the first one and starts reading its
 * figures ahead. Item lookups go to GameDataManager, hero icons to GameAssetDataManager and boxes
 * to LootBoxManager.
 */
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Data.Registries;

/// <summary>Holds the pictures and figures that many screens share. The first one lives for the whole run.</summary>
public class GamePrefabsManager : Behaviour
{
    public static readonly Template<GamePrefabsManager> Template = new(nameof(GamePrefabsManager), () =>
        new Node().With(new GamePrefabsManager())
    );

    /// <summary>
    /// In the order of ally ids, which count from 1, so a lookup subtracts 1.
    /// </summary>
    public Sprite[] listImgItemAllyHero = Slugs.Pictures("portraits", Slugs.Allies);
    /// <summary>
    /// GetMoneySprite casts a MoneyType straight to an index here, so this order must follow that
    /// enumeration.
    /// </summary>
    public Sprite[] listImgMoney = Slugs.Pictures("icons", ["gem", "coin", "research", "scrap"]);
    /// <summary>
    /// GetItemRecipeSprite refers to these by number, from 0 for "plain" to 7 for "weapon-other";
    /// change both together.
    /// </summary>
    public Sprite[] listImgRecipes = Slugs.Pictures(
        "recipes",
        [
            "plain",
            "armour-spy",
            "armour-assault",
            "armour-other",
            "artifact",
            "weapon-spy",
            "weapon-assault",
            "weapon-other",
        ]
    );
    public Sprite[] listImgCastle = Slugs.Pictures("castle", ["level-1", "level-2", "level-3", "level-4"]);
    /// <summary>
    /// Indexed by treasure type. Slugs.Boxes has five entries and the last two are the same, so
    /// both of those types show the royal box.
    /// </summary>
    public Sprite[] listImgLootBox = Slugs.Pictures("boxes", Slugs.Boxes);
    public Sprite[] listImgLootBoxOpen = Slugs.Pictures("boxes", Slugs.Boxes, "-open");
    public Sprite[] listImgKey = Slugs.Pictures("boxes", Slugs.Boxes, "-key");
    public Sprite imgRaidTicket = Sprite.Get("icons/raid-ticket");
    public Sprite imgCoins = Sprite.Get("icons/coin");
    public Sprite imgGem = Sprite.Get("icons/gem");
    public Sprite[] listImgRareBg = Array.ConvertAll(Slugs.Rarities, rarity => Sprite.Get($"kit/cell-bg-{rarity}"));
    public Sprite[] listImgRareBoder = Array.ConvertAll(Slugs.Rarities, rarity =>
        Sprite.Get($"kit/cell-border-{rarity}")
    );
    public Sprite[] weaponDefault = Slugs.Pictures("guns", ["old-faithful", "pea-shooter", "long-tom", "stovepipe"]);
    /// <summary>
    /// The first four boxes only, which leaves out the repeated royal one.
    /// </summary>
    public Sprite[] listImgPrizeBox = Slugs.Pictures("boxes", Slugs.Boxes[..4]);
    public Template? leveUpPrefab;
    public Template? leveUpItemPrefab1;
    public Template? leveUpItemPrefab2;
    public Template? leveUpItemPrefab3;

    /// <summary>Coins for selling an item that the black market does not price, by rarity.</summary>
    public int[] itemSellMoney = [500, 1000, 2000, 5000];
    public SkeletonData[] listHeroSupportDataAssets = Slugs.Figures("allies", Slugs.Allies);
    public SkeletonData[] listMainDataAssets = Slugs.Figures("heroes", Slugs.Heroes, "-front");
    /// <summary>
    /// One clip for each ally in the order of Slugs.Allies, because the figures do not share a clip
    /// name: the second and third play "animation", the others "Idle".
    /// </summary>
    public string[] idleAlliesAnim = ["Idle", "animation", "animation", "Idle", "Idle", "Idle", "Idle", "Idle", "Idle"];

    /// <summary>
    /// Later calls find the registered object, so the pictures are gathered for it once.
    /// </summary>
    public static GamePrefabsManager _instance => Shared<GamePrefabsManager>.Value ?? Template.Create(Stage.Persistent);

    public static GamePrefabsManager GetInstance() => _instance;

    public SkeletonData[] GetListHeroSupportDataAssets() => listHeroSupportDataAssets;

    public SkeletonData[] GetListMainDataAssets() => listMainDataAssets;

    public Sprite[] GetListImgSupport() => listImgItemAllyHero;

    public Sprite[] GetlistImgCastle() => listImgCastle;

    public Sprite[] GetlistImgLootBoxes() => listImgLootBox;

    public Sprite[] GetlistImgLootBoxesOpen() => listImgLootBoxOpen;

    public Sprite[] GetListImgRareBg() => listImgRareBg;

    public Sprite[] GetListBoxPrize() => listImgPrizeBox;

    public Sprite[] GetListImgRareBoder() => listImgRareBoder;

    public Sprite GetMoneySprite(MoneyType type) => listImgMoney[(int)type];

    /// <summary>
    /// The first four heroes have a gun each. Hero 3 takes index 2, "long-tom"; hero 5 would take
    /// index 4, past the end, and falls back to the first gun. A null hero counts as hero 1.
    /// </summary>
    public Sprite GetWeaponDefault(CharacterModel? hero) =>
        weaponDefault.ElementAtOrDefault((hero?.charID ?? 1) - 1) ?? weaponDefault[0];

    public Sprite GetItemSprite(ItemModel item) => item.sprItem;

    /// <summary>
    /// The picture depends on the item that the recipe makes, not on the recipe's own id.
    /// </summary>
    public Sprite? GetImageRecipe(CraftModel recipe) => GetItemRecipeSprite(Definition(recipe.itemID));

    /// <summary>
    /// Arms are tried from the top, so the Spy and Assault cases must stand before the catch-all of
    /// the same item type. A null item matches none of them and gives null.
    /// </summary>
    public Sprite? GetItemRecipeSprite(ItemModel? item) =>
        (item?.itemType, item?.characterType) switch
        {
            (ItemType.Material, _) => listImgRecipes[0],
            (ItemType.Armor, CharacterType.Spy) => listImgRecipes[1],
            (ItemType.Armor, CharacterType.Assault) => listImgRecipes[2],
            (ItemType.Armor, _) => listImgRecipes[3],
            (ItemType.Artifact, _) => listImgRecipes[4],
            (ItemType.Weapon, CharacterType.Spy) => listImgRecipes[5],
            (ItemType.Weapon, CharacterType.Assault) => listImgRecipes[6],
            (ItemType.Weapon, _) => listImgRecipes[7],
            _ => null,
        };

    /// <summary>Nothing for the kinds whose cells bring their own picture.</summary>
    public Sprite? GetBonusItemSprite(BonusItems reward) =>
        reward.bonusItemTypes switch
        {
            _ when reward.itemID == RaidTicketID => imgRaidTicket,
            BonusItemType.ItemWeapon
            or BonusItemType.ItemArmor
            or BonusItemType.ItemArtifact
            or BonusItemType.Material => Definition(reward.itemID)?.sprItem,
            BonusItemType.AllyHero => listImgItemAllyHero[reward.itemID - 1],
            BonusItemType.MainHero => GameAssetDataManager._instance.heroSkillIConData.GetHeroIconSprite(reward.itemID),
            BonusItemType.LootBox => LootBoxManager.GetInstance().GetTreaSureModelWithID(reward.itemID) is { } box
                ? listImgLootBox[(int)box.treasureType]
                : null,
            BonusItemType.Recipe => GetItemRecipeSprite(Definition(reward.itemID)),
            BonusItemType.Coins => imgCoins,
            BonusItemType.Gem => imgGem,
            _ => null,
        };

    protected override void OnCreated()
    {
        // Registers this object unless another is already shared.
        if (Shared<GamePrefabsManager>.GetOrCreate(() => this) != this)
        {
            // A later copy leaves before the steps below, so it is neither kept nor made to read
            // the figures again.
            Remove();
            return;
        }

        Stage.Keep(Node);
        // The menus show these figures: the heroes' and the allies' pages, the gifts and the offers.
        SkeletonData.ReadAhead([.. listMainDataAssets, .. listHeroSupportDataAssets]);
    }

    /// <summary>
    /// Callers must allow for null, which the lookups above pass on as a missing picture.
    /// </summary>
    static ItemModel? Definition(int itemID) => GameDataManager.GetInstance().GetItemWithId(itemID);
}
