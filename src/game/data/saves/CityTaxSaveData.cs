namespace Quintar.Game.Data.Saves;

public sealed class CityTaxSaveData : ISoundRecord
{
    public List<CityTaxSaveModel> listCityTaxSave = [];

    public CityTaxSaveModel? GetCitySaveModel(int cityID) => listCityTaxSave.Find(city => city.cityID == cityID);

    /// <summary>No rate below nothing or past a number, and no bonus taken fewer than no times.</summary>
    public bool IsSound() =>
        listCityTaxSave?.All(city =>
            city == null || city is { todayBonusTime: >= 0, bonusPercent: >= 0 } && float.IsFinite(city.bonusPercent)
        )
        ?? true;
}
