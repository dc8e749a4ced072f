namespace Quintar.Engine.Inputs;

/// <summary>The pointer (touch 0) and the keys, as they are in this frame.</summary>
public static class Input
{
    static readonly Vector2 nowhere = new(-1, -1);
    static readonly Queue<InputEvent> waiting = new();
    static readonly List<char> typed = [];

    static Input() => Statics.OnReset(Reset);

    /// <summary>Canvas pixels from the top left.</summary>
    public static Vector2 Pixel { get; private set; } = nowhere;

    /// <summary>The place in the world under the pointer.</summary>
    public static Vector2 Point => Camera.ToWorld(Pixel) + Camera.Position;

    /// <summary>Went down in this frame.</summary>
    public static bool Pressed { get; private set; }

    public static bool Held { get; private set; }

    /// <summary>Went up in this frame.</summary>
    public static bool Released { get; private set; }

    public static bool BackPressed { get; private set; }
    public static float Wheel { get; private set; }
    public static IReadOnlyList<char> Typed => typed;

    /// <summary>The current or last press went to a canvas and not to the world.</summary>
    public static bool PressBeganOnUi { get; internal set; }

    /// <summary>Asked first about the back key; when it answers true, nothing else hears of it.</summary>
    public static Func<bool>? BackInterceptor { get; set; }

    public static void Feed(InputEvent happened) => waiting.Enqueue(happened);

    /// <summary>Uses up this frame's back key, so that one press does one thing.</summary>
    public static void ConsumeBack() => BackPressed = false;

    // A frame takes one press, release or back key, so that none is lost however quick the click.
    internal static void BeginFrame()
    {
        (Pressed, Released, BackPressed, Wheel) = (false, false, false, 0);
        typed.Clear();
        while (!Pressed && !Released && !BackPressed && waiting.TryDequeue(out var next))
            Take(next);
    }

    static void Take(InputEvent next)
    {
        if (next.Kind is InputKind.Move or InputKind.Press or InputKind.Release)
            Pixel = next.At;

        switch (next.Kind)
        {
            case InputKind.Press:
                (Pressed, Held) = (!Held, true);
                break;
            case InputKind.Release:
                (Released, Held) = (Held, false);
                break;
            case InputKind.Wheel:
                Wheel += next.Notches;
                break;
            case InputKind.Back:
                Log.Guard(static () => BackPressed = BackInterceptor?.Invoke() != true);
                break;
            case InputKind.Character:
                typed.Add(next.Character);
                break;
        }
    }

    static void Reset()
    {
        waiting.Clear();
        (Pixel, Held, PressBeganOnUi, BackInterceptor) = (nowhere, false, false, null);
    }
}
