/*
 * Checks that a listener list may be changed from inside its own raise, and that steady use of it
 * allocates no memory.
 */
namespace Quintar.Tests.Engine;

public sealed class ListenersTests
{
    [Fact]
    public void EachIsToldInTurnAndOneTakenOffOrAddedMeanwhileWaitsOutThisTime()
    {
        var listeners = new Listeners<int>();
        var told = new List<string>();
        Action<int> late = _ => told.Add("late");
        Action<int> second = _ => told.Add("second");
        listeners.Add(_ =>
        {
            told.Add("first");
            // Second has not had its turn yet, so taking it off now must silence it in this very
            // raise.
            listeners.Remove(second);
            listeners.Add(late);
        });
        listeners.Add(second);
        Action<int> third = n => told.Add($"third {n}");
        listeners.Add(third);

        listeners.Raise(1);
        Assert.Equal(["first", "third 1"], told);

        told.Clear();
        listeners.Remove(third);
        // First adds late once more during this raise, yet late is told once, since the new entry
        // waits again.
        listeners.Raise(2);
        Assert.Equal(["first", "late"], told);
    }

    [Fact]
    public void AddingAndTakingOffAHandlerMadeOnceMakesNothing()
    {
        var listeners = new Listeners<int>();
        Action<int> handler = _ => { };
        // One add and remove before the measurement lets the list make whatever it needs once.
        listeners.Add(handler);
        listeners.Remove(handler);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            listeners.Add(handler);
            listeners.Raise(i);
            listeners.Remove(handler);
        }

        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }
}
