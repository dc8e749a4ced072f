using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Kills;

/// <summary>
/// One round of saving: the round's number goes into every file of the save folder, each by the game's own road. A
/// save must hold the rounds that the game has said it saved, and no more, whenever the game starts again.
/// </summary>
static class SaveRound
{
    const string PrefsKey = "kill_round";
    const string SettingsKey = "kill.round";
    const int Hero = PlayerModel.FirstHeroID;
    const int Box = 1;

    /// <summary>Where a round is kept, and how to read it back from the game that has just started.</summary>
    static readonly (string File, Func<int> Read)[] stores =
    [
        (PlayerManager.DB_NAME, () => PlayerState.Record.money),
        (VediraDeriRuriVizuruz.USER_DATA_PATH, () => VediraDeriRuriVizuruz.instance.GetHeroCard(Hero)),
        (VediraDeriRuriVizuruz.TREASURE_DATA_PATH, () =>
            VediraDeriRuriVizuruz.instance._treasureSaveData.GetTreasureKey(Box)
        ),
        (VediraDeriRuriVizuruz.CITY_TAX_DATA_PATH, () => City()?.todayBonusTime ?? 0),
        (Prefs.FileName, () => Prefs.GetInt(PrefsKey)),
        (Settings.FileName, () => int.TryParse(Services.Settings.Get(SettingsKey), out int round) ? round : 0),
    ];

    /// <summary>The round that the save holds: the least that any file holds.</summary>
    public static int Held() => stores.Min(store => store.Read());

    public static void Write(int round)
    {
        var record = PlayerState.Record;
        record.money = round;
        PlayerManager.GetInstance().SavePlayerData();
        var files = VediraDeriRuriVizuruz.instance;
        files.AddHeroCard(round - files.GetHeroCard(Hero), Hero);
        files.AddTreasureKey(round - files._treasureSaveData.GetTreasureKey(Box), null, Box);
        if (City() is not { } city)
            files._cityTaxSaveData.listCityTaxSave.Add(city = new CityTaxSaveModel { cityID = 1 });
        city.todayBonusTime = round;
        files.SaveCityTaxSaveData();
        Prefs.SetInt(PrefsKey, round);
        Prefs.Save();
        Services.Settings.Set(SettingsKey, $"{round}");
    }

    /// <summary>
    /// Each store holds a round that the bounds allow, and the database, its files and the prefs, which land as one
    /// change, hold the same round.
    /// </summary>
    /// <returns>The rounds found: the change's and the settings'.</returns>
    public static RoundsSaid Check(RoundsSaid bounds)
    {
        var held = stores.Select(store => (store.File, Round: store.Read())).ToList();
        foreach (var (file, round) in held)
        {
            var allowed = file == Settings.FileName ? bounds.Settings : bounds.Change;
            if (!allowed.Allows(round))
                throw new DriveException($"{file} holds round {round}, where the game has saved {bounds}.");
        }

        var oneChange = held.Where(store => store.File != Settings.FileName).ToList();
        if (oneChange.Select(store => store.Round).Distinct().Count() > 1)
            throw new DriveException(
                "A round was saved in part: "
                    + string.Join(", ", oneChange.Select(store => $"{store.File} {store.Round}"))
            );
        return RoundsSaid.Found(oneChange[0].Round, held.Single(store => store.File == Settings.FileName).Round);
    }

    static CityTaxSaveModel? City() => VediraDeriRuriVizuruz.instance._cityTaxSaveData.GetCitySaveModel(1);
}
