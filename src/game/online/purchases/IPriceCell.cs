namespace Quintar.Game.Online.Purchases;

/// <summary>A cell that shows a product's price as the store tells it.</summary>
public interface IPriceCell
{
    string Product { get; }

    void ShowPrice(string price);
}
