/*
 * Keeps the special offers together with their reset and count figures.
 */
namespace Quintar.Game.Data.Offers;

public class ListSpecialOfferModel
{
    public int timeReset;
    public int numbItem;
    public List<SpecialOfferModel> listSpecialModel = [];
}
