using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Campaign;

/// <summary>What the bot sees and presses: the drive scripts' hit test, without failing when a thing is not there.</summary>
public sealed class Hands(Driver game)
{
    public Driver Game => game;

    /// <summary>The first visible object of that name that a press would reach, if any.</summary>
    public static Node? Reachable(string path) => Sight.FindAll(path).FirstOrDefault(IsPressableNow);

    public static bool Shows(string path) => Sight.FindAll(path).Any();

    /// <summary>Presses it if it can be pressed now; says whether it did.</summary>
    public bool TryTap(string path)
    {
        if (Reachable(path) is not { } node)
            return false;

        game.Tap(Sight.Middle(node));
        return true;
    }

    public bool TryTap(Node node)
    {
        if (!IsPressableNow(node))
            return false;

        game.Tap(Sight.Middle(node));
        return true;
    }

    /// <summary>Waits in game frames until it can be pressed, then presses it.</summary>
    public bool TapWhenReady(string path, float seconds = 3)
    {
        for (double end = Time.RealNow + seconds; Time.RealNow < end; game.Step())
        {
            if (TryTap(path))
                return true;
        }

        return false;
    }

    public bool WaitFor(Func<bool> condition, float seconds)
    {
        for (double end = Time.RealNow + seconds; Time.RealNow < end; game.Step())
        {
            if (condition())
                return true;
        }

        return condition();
    }

    public void Pause(float seconds) => game.Wait(seconds);

    /// <summary>Reachable, and a button that takes presses now.</summary>
    static bool IsPressableNow(Node node) =>
        Sight.IsReachable(node)
        && UiPointer.HitTest(Sight.Middle(node))?.GetAbove<Pressable>() is not { IsUsable: false };
}
