/*
 * Pays out a city's tax and daily gift, and describes both as purchase rules. PayTax books the
 * minutes on the city's record, saves, then opens the claim popup; DailyGift shapes the gift for
 * the star-reward popup. The tax screen calls them for a press or a video, while for a purchase it
 * hands TaxRule or DailyRule to the store. Install has to register both kinds before such a rule
 * can be paid. TaxBought and GiftBought then work from the rule and the city's record, so they
 * need nothing from the screen.
 */
using Quintar.Game.Online.Cloud;
using static Quintar.Game.Data.Rewards.BonusItems;

namespace Quintar.Game.Economy.CityTax;

/// <summary>
/// Paying out city tax and the daily gift, by hand, by video or by purchase. A purchase saves its city and amounts
/// with its rule before the store is asked, so that it is paid once and as it was offered, whenever it arrives.
/// </summary>
public static class CityTaxGrant
{
    /// <summary>
    /// The tax screen looks up this pack and the next in the purchase catalogue; a pack that is not
    /// found leaves its buy action doing nothing.
    /// </summary>
    public const int TaxPack = 600;
    public const int DailyPack = 601;
    /// <summary>
    /// The kind ties a saved rule to its handler in Install, so renaming it would part rules
    /// already saved from their payment.
    /// </summary>
    public const string TaxKind = "cityTax";
    public const string DailyKind = "cityGift";
    /// <summary>
    /// Tax worth 900 coins is paid as 4500 when bought.
    /// </summary>
    const int PurchaseFactor = 5;
    /// <summary>
    /// These keys are written by the rule builders and read back by the handlers, so both sides
    /// must use the same ones.
    /// </summary>
    const string City = "city";
    const string Minutes = "minutes";
    const string Coins = "coins";
    const string Scrap = "scrap";
    const string Research = "research";

    static CityTaxManager Manager => CityTaxManager.GetInstance();

    public static void Install()
    {
        PurchaseGrants.Register(TaxKind, (_, rule) => TaxBought(rule));
        PurchaseGrants.Register(DailyKind, (_, rule) => GiftBought(rule));
    }

    /// <summary>
    /// The amounts go in as single tax; the factor of five is applied only when TaxBought pays
    /// them.
    /// </summary>
    public static PurchaseRule TaxRule(int cityID, int minutes, long coins, long scrap, long research) =>
        new(
            TaxKind,
            new()
            {
                [City] = cityID,
                [Minutes] = minutes,
                [Coins] = (int)coins,
                [Scrap] = (int)scrap,
                [Research] = (int)research,
            }
        );

    /// <summary>
    /// Only the city is kept, because GiftBought looks up the gift lines by city when it pays.
    /// </summary>
    public static PurchaseRule DailyRule(int cityID) => new(DailyKind, new() { [City] = cityID });

    /// <summary>Counts the minutes against today, restarts the city's clock and hands m times the tax to the claim popup.</summary>
    public static void PayTax(CityTaxSaveModel saved, int minutes, int factor, long coins, long scrap, long research)
    {
        // Without minutes the clock, the day's count and the popup are all left alone.
        if (minutes <= 0)
            return;

        // The day's count stops at the cap: 300 minutes plus 120 is stored as 360, while the
        // amounts passed in are paid whole.
        saved.todayBonusTime = Math.Min(CityTaxUIControl.MaxMinutesPerDay, saved.todayBonusTime + minutes);
        // The next accrual is measured from this stamp, which is saved before the popup opens.
        saved.lastTimeClaimBonus = Stamps.Time(Clock.Now);
        Manager.SaveData();
        FeatureShell.Current.ShowPopupClaimItem([
            Reward(BonusItemType.Coins, factor * coins),
            Reward(BonusItemType.Scrap, factor * scrap),
            Reward(BonusItemType.ResearchPoint, factor * research),
        ]);
    }

    /// <summary>
    /// The item count is an int, so a larger product is held at int.MaxValue instead of wrapping.
    /// </summary>
    static BonusItems Reward(BonusItemType kind, long amount) =>
        new() { bonusItemTypes = kind, numbItems = (int)Math.Min(amount, int.MaxValue) };

    /// <summary>
    /// New lines are built so that the factor never lands in the shared city data; numbBonus
    /// carries it, 1 for a free claim and 5 for a purchase.
    /// </summary>
    public static StarRewardModel DailyGift(CityTaxModel city, int bonus) =>
        new()
        {
            id = city.id,
            listbonusItem =
            [
                .. city.listbonusItem.Select(line => new LevelBonusItemModel
                {
                    id = line.id,
                    bonusValue = line.bonusValue,
                    bonusItemTypes = line.bonusItemTypes,
                    numbBonus = bonus,
                }),
            ],
        };

    /// <summary>
    /// Minutes and amounts come from the rule, not from what has accrued by the time the purchase
    /// arrives.
    /// </summary>
    static void TaxBought(PurchaseRule rule)
    {
        var saved = Manager.GetCityTaxSaveModel(rule.Value(City));
        int minutes = rule.Value(Minutes);
        PayTax(saved, minutes, PurchaseFactor, rule.Value(Coins), rule.Value(Scrap), rule.Value(Research));
        Refresh();
    }

    /// <summary>
    /// A city missing from the shipped list ends the grant before its gift flag is touched.
    /// </summary>
    static void GiftBought(PurchaseRule rule)
    {
        var saved = Manager.GetCityTaxSaveModel(rule.Value(City));
        if (CityTaxAssetData.Shipped.GetCityWithID(saved.cityID) is not { } city)
            return;

        saved.dailyBonus = false;
        Manager.SaveData();
        FeatureShell.Current.ShowPopupClaimStarReward(DailyGift(city, PurchaseFactor));
        Refresh();
    }

    static void Refresh() => SaveGameQuintarManager.Instance.CheckData();
}
