namespace Quintar.Game.Shell.Main;

public sealed partial class MainController
{
    public Node? popupBlackMarketDetail;
    public Node? popupCityTax;

    public void ShowPopupCityTax() => ShowCreated(ref popupCityTax, PopupRegistry.CityTax, Lowest);

    /// <summary>Made on first use; the cell that opens it fills it.</summary>
    public Node? ShowPopupBlackMarketDetail() =>
        ShowCreated(ref popupBlackMarketDetail, PopupRegistry.BlackMarketDetail, index: null);
}
