namespace Quintar.Game.Economy.CityTax;

/// <summary>The battle tab's city-tax button. The home screen's arrival is when a new day turns the cities over.</summary>
public sealed class CityTaxButton : Behaviour
{
    protected override void OnStarted() => CityTaxManager.GetInstance().CheckDataNewDay();
}
