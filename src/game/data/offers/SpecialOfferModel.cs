/*
 * Holds one special offer and can take on another's values.
 */
namespace Quintar.Game.Data.Offers;

public class SpecialOfferModel
{
    public int id { get; set; }
    public GameItemsType itemRates;
    public BonusItems items = new();

    public void CopyFormOther(SpecialOfferModel other)
    {
        id = other.id;
        itemRates = other.itemRates;
        // Fills this offer's own items object instead of taking over the other's reference.
        items.CopyDataFromOther(other.items);
    }
}
