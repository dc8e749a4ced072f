namespace Quintar.Game.Data.Events;

public class EventPrizeModel
{
    public int id;
    public string name = "";
    public string description = "";
    public List<TreasureItemModel> listItemsNormal = [];
    public EventPrizeType prizeType = EventPrizeType.coins;
    public int minValue;
    public int maxValue;

    /// <summary>Above 0, the amount; else that is drawn from the range.</summary>
    public int fixValue;
    public GameItemsType gameItemsType;
    public GameItemsType PrizeRare;

    /// <summary>The prize's name in the player's language: a daily event's and a beaten boss's prizes share one list.</summary>
    public string ShownName => DataTexts.Name(DataTexts.EventPrize, id);

    public void CopyFromOther(EventPrizeModel other)
    {
        id = other.id;
        name = other.name;
        description = other.description;
        prizeType = other.prizeType;
        minValue = other.minValue;
        maxValue = other.maxValue;
        fixValue = other.fixValue;
        gameItemsType = other.gameItemsType;
        PrizeRare = other.PrizeRare;
        listItemsNormal.AddRange(other.listItemsNormal);
    }
}
