/*
 * Builds fixed reward data in memory for the showcase screens, without granting anything or
 * touching a save. A small factory fills single rewards, and the list and the shop pack are put
 * together from it, while the star step uses a reward shape of its own. Calls return new objects,
 * so a screen that changes one leaves the next screen's sample alone.
 */
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Workbench.Showcase.Rewards;

/// <summary>A reward of every kind that the cells show, from the shipped data.</summary>
static class RewardSamples
{
    /// <summary>
    /// Count, level and rank fall back to 1, so Reward(ItemArmor, 201) is one piece at level 1 and
    /// rank 1.
    /// </summary>
    public static BonusItems Reward(BonusItemType kind, int id, int count = 1, int level = 1, int rank = 1) =>
        new()
        {
            bonusItemTypes = kind,
            itemID = id,
            numbItems = count,
            levelBonus = level,
            itemRank = rank,
        };

    /// <summary>
    /// HoldingsShowcase reads back items 5, 201, 401 and 604, the cards of hero 3 and the keys of
    /// box 4, so an id changed here has to change there too.
    /// </summary>
    public static List<BonusItems> EveryKind() =>
        [
            Reward(BonusItemType.Coins, 0, 125_000),
            Reward(BonusItemType.Gem, 0, 30),
            Reward(BonusItemType.ItemWeapon, 5, level: 5, rank: 2),
            Reward(BonusItemType.ItemArmor, 201),
            Reward(BonusItemType.ItemArtifact, 401, 2),
            Reward(BonusItemType.Material, 604, 3),
            Reward(BonusItemType.MainHero, 3, 5),
            Reward(BonusItemType.AllyHero, 2),
            Reward(BonusItemType.Recipe, 10, 2),
            Reward(BonusItemType.Treasure, 4, 2),
            Reward(BonusItemType.ResearchPoint, 0, 40),
            Reward(BonusItemType.Scrap, 0, 250),
            Reward(BonusItemType.RaidTicket, RaidTicketID, 3),
        ];

    /// <summary>
    /// Coins and research points travel in the pack's own fields, outside its reward list.
    /// </summary>
    public static InAppModel Pack() =>
        new()
        {
            packName = "Warden's chest",
            coins = 500,
            reSearchPoint = 20,
            listBonusItems = [Reward(BonusItemType.ItemWeapon, 7, 2, level: 4), Reward(BonusItemType.Treasure, 2)],
        };

    /// <summary>
    /// These entries set no separate id: the armour's 203 goes into bonusValue, the same field that
    /// holds 200 for coins.
    /// </summary>
    public static StarRewardModel StarStep() =>
        new()
        {
            id = 2,
            star = 20,
            listbonusItem =
            [
                new()
                {
                    bonusItemTypes = BonusItemType.Coins,
                    bonusValue = 200,
                    numbBonus = 5,
                },
                new()
                {
                    bonusItemTypes = BonusItemType.Gem,
                    bonusValue = 15,
                    numbBonus = 1,
                },
                new()
                {
                    bonusItemTypes = BonusItemType.ItemArmor,
                    bonusValue = 203,
                    numbBonus = 1,
                },
                new()
                {
                    bonusItemTypes = BonusItemType.Scrap,
                    bonusValue = 60,
                    numbBonus = 2,
                },
            ],
        };
}
