namespace Quintar.Game.Economy.CityTax;

/// <summary>The tax state of every city, as saved in the city-tax file, and its turn at a new day.</summary>
public sealed class CityTaxManager
{
    public const string NewDayKey = "NEW DAY";

    public CityTaxSaveData _cityTaxSaveData = new();

    public static CityTaxManager GetInstance() =>
        Shared<CityTaxManager>.GetOrCreate(() =>
            new() { _cityTaxSaveData = VediraDeriRuriVizuruz.instance._cityTaxSaveData }
        );

    /// <summary>The city's record, made (and listed, not yet saved) when it has none.</summary>
    public CityTaxSaveModel GetCityTaxSaveModel(int cityID)
    {
        if (_cityTaxSaveData.GetCitySaveModel(cityID) is { } saved)
            return saved;

        var city = new CityTaxSaveModel { cityID = cityID };
        _cityTaxSaveData.listCityTaxSave.Add(city);
        return city;
    }

    public void SaveData() => VediraDeriRuriVizuruz.instance.SaveCityTaxSaveData();

    /// <summary>Each unlocked city has its gift again and a fresh day of tax.</summary>
    public void CheckDataNewDay()
    {
        if (Prefs.GetInt(NewDayKey) != 1)
            return;

        Prefs.SetInt(NewDayKey, 0);
        Prefs.Save();
        bool changed = false;
        foreach (var city in _cityTaxSaveData.listCityTaxSave.Where(city => city.isUnlock))
        {
            (city.dailyBonus, city.todayBonusTime, changed) = (true, 0, true);
        }
        if (changed)
            SaveData();
    }
}
