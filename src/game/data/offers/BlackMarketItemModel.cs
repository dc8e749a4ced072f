/*
 * Holds one black market offer as plain data, with an items object that starts out empty rather
 * than null.
 */
namespace Quintar.Game.Data.Offers;

public class BlackMarketItemModel
{
    public int itemID { get; set; }
    public int coins { get; set; }
    public int gem { get; set; }
    public float sale { get; set; }
    public int coinSale { get; set; }
    public int gemSale { get; set; }
    public float showRate { get; set; }
    public BonusItems items = new();
    public GameItemsType gameItemRate;
    public bool coinsOnly { get; set; }
}
