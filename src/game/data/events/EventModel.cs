namespace Quintar.Game.Data.Events;

/// <summary>A daily event with its goals.</summary>
public class EventModel
{
    public int id { get; set; }
    public string name { get; set; } = "";
    public string description { get; set; } = "";
    public List<EventTypeModel> listEventType = [];
}
