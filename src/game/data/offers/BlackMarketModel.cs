/*
 * Groups the market's reset and slot figures with its slot purchases and offers; both lists start
 * empty, not null.
 */
namespace Quintar.Game.Data.Offers;

public class BlackMarketModel
{
    public int resetTime { get; set; }
    public int resetCost { get; set; }
    public int nextResetCost { get; set; }
    public int defaultSlot { get; set; }
    public int slotExpand { get; set; }
    public List<BlackMarketSlotPurchaseModel> listSlotPruchase = [];
    public List<BlackMarketItemModel> listItems = [];
}
