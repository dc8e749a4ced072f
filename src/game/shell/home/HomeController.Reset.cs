/*
 * Puts saved progress back to its start in two ways. ResetDailyPlay is a coroutine that clears
 * today's count on the stage rows and spreads the writes over time. ResetData runs in one go:
 * managers and player record first, then the sign-in data, then the prefs, and last the jump to
 * the splash scene.
 */
namespace Quintar.Game.Shell.Home;

public sealed partial class HomeController
{
    /// <summary>
    /// One row is written per step, so 100 rows take about ten seconds.
    /// </summary>
    const float DailyResetStepSeconds = 0.1f;

    /// <summary>Puts every stage's plays of today back to 0, one row at a time.</summary>
    public IEnumerator<Wait> ResetDailyPlay()
    {
        var stages = GameStageManager.GetInstance();
        var zones = new[]
        {
            stages.listStage1,
            stages.listStage2,
            stages.listStage3,
            stages.listStage4,
            stages.listStage5,
            stages.listStage6,
            stages.listStage7,
            stages.listStage8,
            stages.listStage9,
            stages.listStage10,
        };
        // ToList copies the rows before the first wait, so a table that changes between steps
        // cannot break the loop.
        foreach (var row in zones.SelectMany(zone => zone.Values).ToList())
        {
            row.dailyPlay = 0;
            PlayerManager.GetInstance().ds.Update(row);
            yield return Wait.Seconds(DailyResetStepSeconds);
        }
    }

    /// <summary>Starts the game over as a new player, keeping only the chosen language.</summary>
    public void ResetData()
    {
        // Read before DeleteAll, which would take the language with it.
        string language = Prefs.GetString("save_language");
        CastleManager.GetInstance().ResetData();
        BlackMarketManager.GetInstance().ResetData();
        ResetRecord(PlayerState.Record);
        PlayerManager.GetInstance().SavePlayerData();
        PlayerManager.GetInstance().ResetData();
        GameStageManager.GetInstance().ResetData();

        var login = PlayerManager.GetInstance()._playerSaveLoginDBModel;
        (login.login, login.sessionKey, login.userId, login.fbId) = (0, "", "", "");
        PlayerManager.GetInstance().SavePlayerSaveLoginDBModel();

        Prefs.DeleteAll();
        Prefs.SetString("save_language", language);
        CraftManager.GetInstance().Reset();
        Prefs.Save();
        GotoScene(GameDataManager.GetInstance().SplashScene);
    }

    static void ResetRecord(PlayerDataModel record)
    {
        // The with expression replaces four balances; whatever else the purse holds carries over
        // from the record.
        Ledger.Keeper.Begin(record, Purse.Of(record) with { Coins = 0, Gems = 0, Stamina = 500, RaidTickets = 100 });
        (record.zoneID, record.stageID) = (1, 0);
        // Heroes count from 1: the badge shows portrait (1 - 1), the first.
        record.mainHero = 1;
        record.loginDay = 1;
        record.level = 1;
        (record.gemLootBox, record.coinLootBox) = (1, 5);
        record.starBonus = 0;
        record.fixBug = 1;
        (record.lastTimePlay, record.DailyQuest) = ("", "");
        // ShowLastTab does nothing until this passes 8.
        record.Tutorial = 0;
        record.gift7day = 0;
        record.removeAds = 0;
    }
}
