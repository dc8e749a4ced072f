/*
 * Wraps the daily events in one object, empty until filled.
 */
namespace Quintar.Game.Data.Events;

public class ListDailyEventModel
{
    public List<EventModel> listDailyEventModel = [];
}
