using System.Globalization;
using Quintar.Game.Online.Cloud;

namespace Quintar.Game.Economy.Market;

/// <summary>
/// The grant of a gem pack bought in the gem shop: twice the pack's gems, coins and stamina the first time, with the
/// catalogue's bonus on top, and no more ads. It runs once per purchase, whether the shop is still open or not.
/// </summary>
public static class GemShopGrant
{
    public const string Kind = "gemShop";
    public const string FirstPurchase = PackCounters.FirstPurchase;

    static PlayerDataModel Record => PlayerState.Record;

    public static void Install() => PurchaseGrants.Register(Kind, (tariff, _) => Grant(tariff));

    public static PurchaseRule Rule => new(Kind);

    public static void Grant(Tariff tariff)
    {
        var pack = ListIAPManager.GetInstance().GetInAppModelWithProductID(tariff._productID);
        PackCounters.CountPurchase(tariff);
        int factor = Prefs.GetInt(FirstPurchase) == 0 ? 2 : 1;
        int coins = (pack?.coinBonusPack ?? 0) + factor * tariff._gameMoney;
        int gems = (pack?.gemBonusPack ?? 0) + factor * tariff._diamond;
        int stamina = factor * tariff._stamina;
        Ledger.Grant(new Purse(coins, gems, Stamina: stamina), CurrencyDestination.IAP, () =>
        {
            Prefs.SetInt(FirstPurchase, 1);
            Record.removeAds = 1;
        });
        AppShell.Current.ShowPopupAddMoney(coins, gems, stamina, 0, "");
        PackCounters.AddSpend(pack?.priceUSD ?? 0);
        SaveGameQuintarManager.Instance.CheckData();
        Services.Analytics.Log("IapSuccess", ("pack_id", tariff._id.ToString(CultureInfo.InvariantCulture)));
    }
}
