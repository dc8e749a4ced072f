namespace Quintar.Game.Data.Saves;

public sealed class CityTaxSaveData
{
    public List<CityTaxSaveModel> listCityTaxSave = [];

    public CityTaxSaveModel? GetCitySaveModel(int cityID) => listCityTaxSave.Find(city => city.cityID == cityID);
}
