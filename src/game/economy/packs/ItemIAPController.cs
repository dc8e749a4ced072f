namespace Quintar.Game.Economy.Packs;

/// <summary>A price cell of the store: the purchase controller and the gem shop write its labels.</summary>
public sealed class ItemIAPController : Behaviour, IPriceCell
{
    string IPriceCell.Product => ProductID;

    void IPriceCell.ShowPrice(string price) => lblMoney?.Text = price;

    public Label? lblMoney;
    public string ProductID = "";
    public Label? lblAmount;
    public Label? lblSale;
}
