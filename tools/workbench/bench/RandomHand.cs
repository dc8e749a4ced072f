using System.Globalization;

namespace Quintar.Workbench.Bench;

/// <summary>
/// A hand on the real pointer and keyboard of a window, pressing at random a few times a second: mostly taps, some
/// held drags, now and then the back key.
/// </summary>
sealed class RandomHand(int seed)
{
    const int DragMoves = 8;
    const int DragMoveMilliseconds = 25;
    const int LongestDrag = 700;
    const double DragShare = 0.12;
    const double BackShare = 0.06;
    const int LeastRestMilliseconds = 150;
    const int MostRestMilliseconds = 450;

    readonly Random chance = new(seed);
    string window = "";
    (int X, int Y, double Scale) frame;

    public int Acts { get; private set; }

    /// <summary>From now on, presses that window.</summary>
    public void Take(string newWindow) => window = newWindow;

    /// <summary>
    /// The canvas as it lies in the window now. Read before every press: a window opens at one size and takes its
    /// own a few frames later, and a press placed by the first would miss the canvas.
    /// </summary>
    void Measure()
    {
        var size = Xdo.Ask("getwindowgeometry", "--shell", window)
            .Split('\n')
            .Select(pair => pair.Split('='))
            .Where(pair => pair.Length == 2)
            .ToDictionary(pair => pair[0], pair => int.Parse(pair[1], CultureInfo.InvariantCulture));
        // A window just closed tells nothing; the press that follows goes nowhere either.
        if (!size.TryGetValue("WIDTH", out int width) || !size.TryGetValue("HEIGHT", out int height))
            return;

        double scale = Math.Min(width / Canvas.Width, height / Canvas.Height);
        frame = ((int)((width - Canvas.Width * scale) / 2), (int)((height - Canvas.Height * scale) / 2), scale);
    }

    public void Act()
    {
        Acts++;
        Measure();
        double roll = chance.NextDouble();
        var at = RandomPoint();
        if (roll < BackShare)
            Xdo.Tell("key", "Escape");
        else if (roll < BackShare + DragShare)
            Drag(at);
        else
            Xdo.Tell(["mousemove", "--window", window, .. Point(at), "click", "1"]);
        Thread.Sleep(chance.Next(LeastRestMilliseconds, MostRestMilliseconds));
    }

    void Drag(Vector2 from)
    {
        var to = from + new Vector2(chance.Next(-LongestDrag, LongestDrag), chance.Next(-LongestDrag, LongestDrag));
        Xdo.Tell(["mousemove", "--window", window, .. Point(from), "mousedown", "1"]);
        for (int i = 1; i <= DragMoves; i++)
        {
            Thread.Sleep(DragMoveMilliseconds);
            Xdo.Tell(["mousemove", "--window", window, .. Point(Vector2.Lerp(from, to, i / (float)DragMoves))]);
        }

        Xdo.Tell("mouseup", "1");
    }

    Vector2 RandomPoint() => new(chance.Next((int)Canvas.Width), chance.Next((int)Canvas.Height));

    /// <summary>The window's own pixel of a canvas pixel, kept inside the canvas.</summary>
    string[] Point(Vector2 canvas)
    {
        var inside = Vector2.Clamp(canvas, Vector2.Zero, new Vector2(Canvas.Width - 1, Canvas.Height - 1));
        return
        [
            ((int)(frame.X + inside.X * frame.Scale)).ToString(CultureInfo.InvariantCulture),
            ((int)(frame.Y + inside.Y * frame.Scale)).ToString(CultureInfo.InvariantCulture),
        ];
    }
}
