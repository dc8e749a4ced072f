using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.Gifts;

/// <summary>How a gift's reward looks on a calendar day.</summary>
public static class GiftLooks
{
    const int Rare = 1;

    public static Sprite? Picture(BonusItems reward) => RewardLook.Of(reward).Picture;

    /// <summary>The index of the day's background: money is rare, anything without a rarity common.</summary>
    public static int RarityOf(BonusItems reward) =>
        reward.bonusItemTypes is BonusItemType.Coins or BonusItemType.Gem
            ? Rare
            : Math.Max(0, RewardLook.Of(reward).Grade - Grade.Common);
}
