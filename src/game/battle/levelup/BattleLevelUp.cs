namespace Quintar.Game.Battle.Levelup;

/// <summary>What the level-up cells share: the prices, and what follows a level bought mid-fight.</summary>
public static class BattleLevelUp
{
    /// <summary>The price of a level, grown as the home screens grow it.</summary>
    public static int Coins(int priceFactor, int level) => HeroPrices.Grown(priceFactor, level);

    public static string Dps(double dps) => Lang.Format("damage_per_second", ZTHelper.FormatGameMoney((long)dps));

    /// <summary>Mid-fight, a shortfall is told in words rather than by the shop's alerts.</summary>
    public static readonly Shortfall HeroShortfall = new(Coins: "short_coins_upgrade", Gems: "short_gems_upgrade");

    public static readonly Shortfall GunShortfall = new(Scrap: "short_scrap_upgrade");

    /// <summary>Pays for a level and grants it in one step; the level-up rings out.</summary>
    public static bool Buy(Cost cost, CurrencyDestination spentOn, Action grant, Shortfall shortfall)
    {
        if (!Ledger.Spend(cost, spentOn, grant, shortfall))
            return false;

        SoundManager.instance.PlaySound(SoundManager.LevelUpItem);
        return true;
    }

    public static void Refuse(string message) => AppShell.Current.ShowAlert("", message);
}
