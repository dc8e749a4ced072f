namespace Quintar.Game.Economy.Gifts;

/// <summary>What the castle earns a minute while the game is closed, from the last zone cleared.</summary>
public static class OfflineCoinRate
{
    public const int MaxMinutes = 360;
    const int LastZone = 10;
    const int ZoneBoss = 10;
    const int PerZone = 75;
    const int NormalBonus = 25;
    const int HardBonus = 50;

    /// <summary>The full rate; the widget pays half of it.</summary>
    public static int FullRate(int zone, int stage)
    {
        if (zone is < 1 or > LastZone || (zone == 1 && stage < ZoneBoss))
            return 0;

        int reference = stage >= ZoneBoss ? zone : zone - 1;
        var boss = GameStageManager.GetInstance().GetGameStage(reference, ZoneBoss);
        int bonus =
            boss.hardMode == 1 ? HardBonus
            : boss.normalMode == 1 ? NormalBonus
            : 0;
        return PerZone * reference + bonus;
    }
}
