/*
 * Pairs a slot's id with its coin and gem figures.
 */
namespace Quintar.Game.Data.Offers;

public class BlackMarketSlotPurchaseModel
{
    public int slotID { get; set; }
    public int coins { get; set; }
    public int gem { get; set; }
}
