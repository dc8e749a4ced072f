/*
 * Holds one table of reward kinds per road, which RewardCheck reads to report a reward that its
 * road would drop.
 */
using static Quintar.Game.Data.Rewards.BonusItems.BonusItemType;

namespace Quintar.Workbench.Checks.Data;

/// <summary>A way by which rewards reach the player, with the kinds that it grants. It drops all others without a word.</summary>
sealed record RewardRoad(string Name, params BonusItems.BonusItemType[] Kinds)
{
    /// <summary>
    /// Static fields are initialised in the order written, and the roads below spread this array,
    /// so it must stay above them, as General must stay above Quest and SpecialOffer.
    /// </summary>
    public static readonly BonusItems.BonusItemType[] Equipment = [ItemWeapon, ItemArmor, ItemArtifact];

    public static readonly RewardRoad General = new(
        "the general grant",
        [.. Equipment, Material, AllyHero, MainHero, LootBox, Recipe, Coins, Gem, Treasure]
    );
    /// <summary>
    /// Derived from General, so a kind added there is accepted here too.
    /// </summary>
    public static readonly RewardRoad Quest = new("a quest's claim", [.. General.Kinds.Except([Treasure])]);
    public static readonly RewardRoad SpecialOffer = new("a special offer", [.. General.Kinds, BlackMarketItem]);
    public static readonly RewardRoad LootPrize = new(
        "the loot grant",
        [.. Equipment, Material, AllyHero, MainHero, Recipe]
    );
    public static readonly RewardRoad ClaimPopup = new(
        "the claim popup",
        [.. Equipment, MainHero, LootBox, Treasure, Coins, Gem, ResearchPoint, Scrap]
    );
    /// <summary>
    /// Alone among these roads in granting InGameItem and InGameSkill; it has no LootBox or
    /// AllyHero.
    /// </summary>
    public static readonly RewardRoad StarStep = new(
        "a star step's claim",
        [.. Equipment, MainHero, Treasure, InGameItem, InGameSkill, Coins, Gem, ResearchPoint, Scrap]
    );
}
