namespace Quintar.Game.Economy.Market;

/// <summary>The shell's detail popup of a market offer, as the offer's cell fills it.</summary>
public interface IBlackMarketDetail
{
    void ShowGameItemDetail(BlackMarketItemModel blackMarketItem, ItemBlackMarketUI itemSelect);
}
