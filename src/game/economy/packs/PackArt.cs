/*
 * Chooses a pack's sprite with one switch in which the first matching arm wins, so the tests by id
 * come before those that look at the contents.
 */
namespace Quintar.Game.Economy.Packs;

/// <summary>The picture of a pack, by its id.</summary>
public static class PackArt
{
    /// <summary>
    /// Indexed by the whole part of log2 of the dollar price, halved: below 4 is index 0, 4 to
    /// under 16 index 1, and 256 or more index 4. A price of 9.99 gives 3 / 2 = 1.
    /// </summary>
    static readonly string[] Gems = ["packs/gems-1", "packs/gems-3", "packs/gems-4", "packs/gems-5", "packs/gems-6"];

    public static Sprite Of(InAppModel pack) =>
        pack.packID switch
        {
            PackKind.RemoveAds => "packs/no-ads",
            < 20 => Gems[Math.Clamp((int)MathF.Log2(MathF.Max(pack.priceUSD, 1)) / 2, 0, Gems.Length - 1)],
            _ when PackKind.IsStarter(pack.packID) => "packs/starter",
            PackKind.Subscription => "packs/vip",
            PackKind.GoldenSpin => "wheels/golden",
            _ when PackKind.IsAlly(pack.packID) => "packs/ally",
            _ when PackKind.IsSaleOff(pack.packID) => "packs/sale",
            _ when pack.listBonusItems.Count == 0 && pack.coins > 0 => pack.priceUSD < 20
                ? "packs/coins-2"
                : "packs/coins-3",
            _ when pack.listBonusItems.Exists(goods => goods.bonusItemTypes == BonusItems.BonusItemType.MainHero) =>
                "packs/hero",
            _ => "boxes/gift",
        };
}
