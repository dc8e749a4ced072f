using System.Globalization;

namespace Quintar.Game.Battle.Waves;

// The help coins, offered when the heroes are too weak for the level or the player has not been helped for a while.
public sealed partial class EnemyWaveManager
{
    const string LastHelpKey = "TimeUsedHelpCoins";
    const int HelpFromTutorialStep = 3;
    const float HelpAgainAfter = 600;

    public void CheckHelpItemCoins()
    {
        var castle = CastleIngameController.GetInstance();
        if (PlayerState.Record.Tutorial < HelpFromTutorialStep || currentLevel == null)
            return;
        if (helpInGameControl == null || castle == null)
            return;

        float sumDelay = currentLevel.listWaveLevel.Sum(wave => wave.delayTime);
        float sumHP = currentLevel.listWaveLevel.Sum(wave => (float)wave.totalBlood);
        if (castle.heroDPS * sumDelay < sumHP || SecondsSinceLastHelp() > HelpAgainAfter)
            helpInGameControl.CreateHelpCoins(castle.GetHeroHelpCoinsUpgrade());
    }

    /// <summary>Only the time of day is kept, so a help from an earlier day counts as today's.</summary>
    static double SecondsSinceLastHelp()
    {
        var now = Clock.Now;
        string stored = Prefs.GetString(LastHelpKey, now.AddHours(-1).ToString("T", CultureInfo.InvariantCulture));
        if (!DateTime.TryParse(stored, CultureInfo.InvariantCulture, DateTimeStyles.NoCurrentDateDefault, out var last))
            return 0;

        return (now - now.Date.Add(last.TimeOfDay)).TotalSeconds;
    }
}
