using System.Globalization;

namespace Quintar.Game.Economy.Packs;

/// <summary>The settings that purchases count in.</summary>
public static class PackCounters
{
    public const string NumbInApp = "numbInApp";
    public const string TotalMoneyBuy = "totalMoneyBuy";
    public const string BuyBonusPack = "BuyBonusPack";
    public const string BonusPackHasBuy = "BonusPackHasBuy";
    public const string BuyStarterPack = "BuyStarterPack";
    public const string VipUserDailyGift = "VipUserDailyGift";
    public const string FirstPurchase = "FirstPurchase";

    /// <summary>One more purchase, with its analytics line.</summary>
    public static void CountPurchase(Tariff tariff)
    {
        int count = Count();
        var record = PlayerState.Record;
        Services.Analytics.Log(
            "InAppPurchase",
            ("numbBuy", count),
            ("packID", tariff.id),
            ("stage", record.stageID),
            ("zone", record.zoneID)
        );
    }

    /// <summary>One more purchase, told to no one: the remove-ads pack counts itself so.</summary>
    public static int Count()
    {
        int count = Prefs.Add(NumbInApp);
        Prefs.SetInt("PurchasePlayer", 1);
        Prefs.Save();
        return count;
    }

    public static void AddSpend(float dollars)
    {
        Prefs.SetFloat(TotalMoneyBuy, Prefs.GetFloat(TotalMoneyBuy) + dollars);
        Prefs.Save();
    }

    /// <summary>Adds an id to a list kept as "31#34".</summary>
    public static void Append(string key, int id)
    {
        string kept = Prefs.GetString(key);
        Prefs.SetString(key, kept == "" ? id.ToString(CultureInfo.InvariantCulture) : $"{kept}#{id}");
        Prefs.Save();
    }

    public static bool Holds(string key, int id) =>
        Prefs.GetString(key).Contains(id.ToString(CultureInfo.InvariantCulture));
}
