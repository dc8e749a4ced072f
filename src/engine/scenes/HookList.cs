namespace Quintar.Engine.Scenes;

/// <summary>The live behaviours that want one hook, in the order in which they were enabled. It may change while it runs.</summary>
sealed class HookList(HookSet hook)
{
    readonly int slot = BitOperations.Log2((uint)hook);
    readonly List<Behaviour?> members = new(Room.ThickFight);
    int holes;

    public void Join(Behaviour behaviour, HookSet wanted)
    {
        if ((wanted & hook) == 0)
            return;

        members.Add(behaviour);
        behaviour.Places[slot] = members.Count;
    }

    public void Leave(Behaviour behaviour)
    {
        if (behaviour.Places[slot] == 0)
            return;

        members[behaviour.Places[slot] - 1] = null;
        behaviour.Places[slot] = 0;
        holes++;
    }

    /// <summary>Those that join meanwhile have their first turn next time.</summary>
    public void Send(Action<Behaviour> send)
    {
        if (holes > members.Count / 4)
            Compact();

        for (int i = 0, count = members.Count; i < count; i++)
        {
            if (members[i] is { IsStarted: true } behaviour)
            {
                long since = FrameCosts.Now;
                Log.Guard(send, behaviour);
                FrameCosts.Piece(behaviour, since);
            }
        }
    }

    public void Clear()
    {
        members.Clear();
        holes = 0;
    }

    void Compact()
    {
        members.RemoveAll(static member => member == null);
        for (int i = 0; i < members.Count; i++)
            members[i]!.Places[slot] = i + 1;
        holes = 0;
    }
}
