namespace Quintar.Game.Economy.CityTax;

/// <summary>The cities in the order the tax screen shows them.</summary>
public class CityTaxAssetData
{
    public static readonly TextAsset File = new("data/city-tax.json");

    public List<CityTaxModel> listCityTaxModel = [];

    public static CityTaxAssetData Shipped => Shared<CityTaxAssetData>.GetOrCreate(() => File.Load<CityTaxAssetData>());

    public CityTaxModel? GetCityWithID(int cityID) => listCityTaxModel.Find(city => city.id == cityID);
}
