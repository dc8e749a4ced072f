namespace Quintar.Game.Data.Events;

public class ListPrizeDetailModel
{
    public List<EventPrizeModel> listPrizeModel = [];

    // The same prizes by rarity, sorted out by the daily events once the file is read.
    public List<EventPrizeModel> listItemCommon = [];
    public List<EventPrizeModel> listItemRare = [];
    public List<EventPrizeModel> listItemEpic = [];
    public List<EventPrizeModel> listItemLegendary = [];
}
