/*
 * Sorts pack ids into ranges that don't overlap and turns an id into the event names logged when a
 * purchase is asked for and when it is granted. PackGrants also picks the grant and its side
 * effects with these tests, so moving a bound changes what a purchase gives, not only what is
 * logged.
 */
namespace Quintar.Game.Economy.Packs;

/// <summary>What a pack is, by its id, and the analytics events that its purchase logs.</summary>
public static class PackKind
{
    public const int Subscription = 100;
    public const int GoldenSpin = 250;
    public const int RemoveAds = 7;

    public static bool IsStarter(int id) => id is >= 20 and <= 29;

    public static bool IsBonus(int id) => id is >= 30 and <= 39;

    public static bool IsSpecial(int id) => id is >= 40 and <= 99;

    public static bool IsAlly(int id) => id is >= 201 and <= 209;

    public static bool IsSaleOff(int id) => id is >= 300 and <= 349;

    /// <summary>
    /// An id outside the cases gives null, and the popup then logs nothing: ally pack 205 ends
    /// there, while 7 counts as a normal pack.
    /// </summary>
    public static string? BuyEvent(int id) =>
        id switch
        {
            < 20 => "normal_pack_buy",
            _ when IsStarter(id) => "starter_pack_buy",
            _ when IsBonus(id) => "bonus_pack_buy",
            Subscription => "vip_pack_buy",
            GoldenSpin => "golden_spin_buy",
            _ when IsSpecial(id) => "special_pack_buy",
            _ when IsSaleOff(id) => "saleoff_pack_buy",
            _ => null,
        };

    public static string? SuccessEvent(int id) =>
        id switch
        {
            _ when IsStarter(id) => "starter_pack_success",
            _ when IsBonus(id) => "bonus_pack_success",
            Subscription => "vip_pack_success",
            _ when IsSpecial(id) => "special_pack_success",
            _ when IsSaleOff(id) => "saleoff_pack_success",
            _ => null,
        };
}
