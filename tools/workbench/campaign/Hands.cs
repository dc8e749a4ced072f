using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Campaign;

/// <summary>What the bot sees and presses: the drive scripts' hit test, without failing when a thing is not there.</summary>
public sealed class Hands(Driver game)
{
    public Driver Game => game;

    /// <summary>Set by --trace: every press is written to the error stream, for a bot that goes round in circles.</summary>
    public bool Tracing { get; init; }

    /// <summary>The first visible object of that name that a press would reach, if any.</summary>
    public static Node? Reachable(string path) => Sight.FindAll(path).FirstOrDefault(IsPressableNow);

    public static bool Shows(string path) => Sight.FindAll(path).Any();

    /// <summary>Presses it if it can be pressed now; says whether it did.</summary>
    public bool TryTap(string path)
    {
        return Reachable(path) is { } node && Press(node);
    }

    public bool TryTap(Node node)
    {
        return IsPressableNow(node) && Press(node);
    }

    /// <summary>Presses the middle of a node that is known to take the press.</summary>
    public bool Press(Node node)
    {
        NoteRepeat(node);
        if (Tracing)
            Console.Error.WriteLine($"{Time.RealNow, 8:F1}  {Stage.SceneName}  {node}");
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

    /// <summary>The same thing pressed this often in a row does nothing: the bot is going round in circles.</summary>
    const int MostRepeats = 300;

    Node? lastPressed;
    int repeats;

    void NoteRepeat(Node node)
    {
        repeats = node == lastPressed ? repeats + 1 : 0;
        lastPressed = node;
        if (repeats >= MostRepeats)
            throw new DriveException(
                $"The bot pressed \"{node}\" {MostRepeats} times in a row. The screen:\n{string.Join('\n', Sight.Tree())}"
            );
    }

    /// <summary>Reachable, and a button that takes presses now.</summary>
    static bool IsPressableNow(Node node) =>
        Sight.IsReachable(node)
        && UiPointer.HitTest(Sight.Middle(node))?.GetAbove<Pressable>() is not { IsUsable: false };
}
