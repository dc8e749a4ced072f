namespace Quintar.Game.Battle.Levelup;

/// <summary>What the level-up cells share: the prices, and what follows a level bought mid-fight.</summary>
public static class BattleLevelUp
{
    const float Growth = 1.07f;

    /// <summary>7 % more for each level, truncated.</summary>
    public static int Coins(int priceFactor, int level) => (int)(MathF.Pow(Growth, level - 1) * priceFactor);

    public static string Dps(double dps) => Lang.Format("damage_per_second", ZTHelper.FormatGameMoney((long)dps));

    /// <summary>The wallet is saved and shown, the level-up rings out, and the shown numbers follow.</summary>
    public static void Paid()
    {
        PlayerEvents.Instance.RaiseWalletChanged();
        SoundManager.instance.PlaySound(SoundManager.LevelUpItem);
    }

    public static void Refuse(string message) => MainController.GetInstance().ShowAlert("", message);
}
