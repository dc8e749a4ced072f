namespace Quintar.Game.Shell.Main;

public sealed partial class MainController
{
    const float StaminaTickSeconds = 30;

    public Routine? staminaIncrease;

    /// <summary>The most stamina that waiting gives; rewards may go beyond it.</summary>
    public static int StaminaCap(PlayerDataModel record) => record.zoneID * 20 + 80;

    /// <summary>On real time, so that it runs on while a battle is paused or slowed.</summary>
    IEnumerator<Wait> StaminaAndOnlineTime()
    {
        while (true)
        {
            yield return Wait.RealSeconds(StaminaTickSeconds);
            try
            {
                RegenerateStamina();
                timeOnline += (int)StaminaTickSeconds;
                Prefs.SetInt(TimeOnlineKey, timeOnline);
                Prefs.Save();
            }
            catch (Exception exception)
            {
                HXDebug.Log(exception);
            }
        }
    }

    static void RegenerateStamina()
    {
        if (GameDataManager.instance?.playerData?._playerdata is not { } record || record.stamina >= StaminaCap(record))
            return;

        Ledger.Grant(new Purse(Stamina: 1), CurrencyDestination.Others);
    }
}
