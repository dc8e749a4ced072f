namespace Quintar.Game.Economy.Packs;

/// <summary>A price cell of the store: the purchase controller and the gem shop write its labels.</summary>
public sealed class ItemIAPController : Behaviour
{
    public Label? lblMoney;
    public string ProductID = "";
    public Label? lblAmount;
    public Label? lblSale;
}
