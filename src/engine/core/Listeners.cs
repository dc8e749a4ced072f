namespace Quintar.Engine.Core;

/// <summary>
/// Those told of something that happens again and again, such as a pooled enemy's death: unlike an event's, adding
/// and taking one off makes nothing, so a handler made once can come and go at every life. Each is told in the order
/// in which it was added; one added while they are told waits for the next time, one taken off is not told.
/// </summary>
public class Listeners<T>(int room = Listeners<T>.UsualRoom)
{
    const int UsualRoom = 8;

    readonly List<Action<T>?> members = new(room);
    int telling;
    bool holes;

    public void Add(Action<T> listener) => members.Add(listener);

    /// <summary>Takes off the last that was added of this one, as an event does.</summary>
    public void Remove(Action<T> listener)
    {
        int at = members.LastIndexOf(listener);
        if (at < 0)
            return;

        if (telling > 0)
            (members[at], holes) = (null, true);
        else
            members.RemoveAt(at);
    }

    public void Raise(T subject)
    {
        telling++;
        try
        {
            for (int i = 0, count = members.Count; i < count; i++)
                members[i]?.Invoke(subject);
        }
        finally
        {
            if (--telling == 0 && holes)
            {
                members.RemoveAll(static member => member == null);
                holes = false;
            }
        }
    }
}
