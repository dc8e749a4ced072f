namespace Quintar.Game.Data.Events;

/// <summary>One goal of a daily event, with the chance in percent of each rarity of prize.</summary>
public class EventTypeModel
{
    public int id;
    public string name = "";
    public DailyEventType eventType;

    /// <summary>The target: seconds online, or a count.</summary>
    public int RequestValue1;
    public int RequestValue2;
    public int TargetID;
    public float commonPrizeRate;
    public float rarePrizeRate;
    public float epicPrizeRate;
    public float legendDaryPrizeRate;
}
