namespace Quintar.Game.Economy.Packs;

/// <summary>The price labels of the pack screens.</summary>
public static class PackPrices
{
    static IAPMoneyController Store => IAPMoneyController.Instance();

    public static Tariff? TariffOf(InAppModel pack) => Store.AllPackageIAP.Find(t => t.productID == pack.storePackName);

    /// <summary>The store's price once it has answered, else the list price in dollars.</summary>
    public static string Price(Tariff tariff) => tariff.realPrice != "" ? tariff.realPrice : Dollars(tariff.money);

    public static string Price(InAppModel pack) =>
        TariffOf(pack) is { } tariff ? Price(tariff) : Dollars(pack.priceUSD);

    /// <summary>What the pack would cost without its discount.</summary>
    public static string Undiscounted(InAppModel pack, Tariff tariff) =>
        Dollars(tariff.money * 100 / (100 - pack.salePecent));

    public static string Monthly(string price) => Lang.Format("price_monthly", price);

    /// <summary>A list price, with the marks of the player's language, as a store writes its own.</summary>
    public static string Dollars(double amount) => Lang.Made(() => "$" + ZTHelper.FormatDecimal(amount));

    public static string Percent(float discount) => Phrases.Percent(discount);
}
