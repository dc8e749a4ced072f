namespace Quintar.Workbench.Driving;

public sealed partial class Driver
{
    const int DragFrames = 12;
    const float SidewaysStep = 160;

    /// <summary>A popup that is still opening or closing may be in the way for this long.</summary>
    const float SettlingSeconds = 1.5f;

    /// <summary>Presses the middle of a visible object through the normal hit test, so a covered one fails.</summary>
    public void Tap(string name)
    {
        Node? target = null;
        Until(
            () => (target = Sight.FindAll(name).FirstOrDefault(Sight.IsReachable)) != null,
            $"\"{name}\" to be in reach{Sight.Obstacle(name)}",
            SettlingSeconds
        );
        Frames.LastPressed = name;
        Tap(Sight.Middle(target!));
    }

    public void Tap(Node node)
    {
        Until(() => Sight.IsReachable(node), $"\"{node}\" to be in reach", SettlingSeconds);
        Tap(Sight.Middle(node));
    }

    /// <summary>In canvas pixels from the top left, as every place here.</summary>
    public void Tap(Vector2 pixel)
    {
        Press(pixel);
        Release(pixel);
    }

    public void Press(Vector2 pixel) => Send(new InputEvent(InputKind.Press, pixel));

    public void Move(Vector2 pixel) => Send(new InputEvent(InputKind.Move, pixel));

    public void Release(Vector2 pixel) => Send(new InputEvent(InputKind.Release, pixel));

    public void Drag(Vector2 from, Vector2 to)
    {
        Press(from);
        for (int i = 1; i <= DragFrames; i++)
            Move(Vector2.Lerp(from, to, i / (float)DragFrames));
        Release(to);
    }

    /// <summary>Turns the wheel over a list until something in it can be pressed.</summary>
    public void ScrollTo(string name) =>
        ScrollTo(
            Sight.FindAll(name, includeScrolledAway: true).FirstOrDefault()
                ?? throw new DriveException($"No list holds \"{name}\".")
        );

    public void ScrollTo(Node node)
    {
        const int MostNotches = 200;
        for (int i = 0; i < MostNotches && !Sight.IsReachable(node) && Sight.ListHiding(node) is { } list; i++)
        {
            var centre = list.Node.Box.OnCanvas.Center;
            var away = Sight.Middle(node) - centre;
            if (list.Sideways)
            {
                // The wheel turns the page around a row, so a row is dragged, a short way at a time.
                Drag(centre, centre - new Vector2(MathF.Sign(away.X) * SidewaysStep, 0));
            }
            else
            {
                Move(centre);
                Wheel(away.Y > 0 ? -1 : 1);
            }
            Wait(0.3f);
        }

        Wait(0.3f);
    }

    public void Wheel(float notches) => Send(new InputEvent(InputKind.Wheel, Notches: notches));

    public void Back() => Send(new InputEvent(InputKind.Back));

    public void Type(string text)
    {
        foreach (char key in text)
            Send(new InputEvent(InputKind.Character, Character: key));
    }

    /// <summary>Until a scene of that name runs or an object of that name is visible.</summary>
    public void Until(string name, float patience = DefaultPatience) =>
        Until(() => Sight.Shows(name), $"\"{name}\"", patience);

    public void UntilGone(string name, float patience = DefaultPatience) =>
        Until(() => !Sight.Shows(name), $"\"{name}\" to go", patience);

    public void Expect(string text)
    {
        if (!Sight.Texts().Any(shown => shown.Contains(text)))
            throw new DriveException(
                $"\"{text}\" is not on the screen, which says: {string.Join(" | ", Sight.Texts())}"
            );
    }

    /// <summary>A label inside each visible object of that path reads the text whole, as a bare figure must.</summary>
    public void ExpectIn(string pathAndText)
    {
        if (pathAndText.Split(' ', 2) is not [var path, var text])
            throw new DriveException("reads wants a path and a text.");

        var inside = Sight.FindAll(path).ToArray();
        string[] said = [.. inside.Select(node => string.Join(" | ", Sight.TextsIn(node)))];
        if (inside.Length == 0 || inside.Any(node => !Sight.TextsIn(node).Contains(text)))
            throw new DriveException($"Not every \"{path}\" reads \"{text}\": {string.Join(" / ", said)}");
    }

    void Send(InputEvent happened)
    {
        Input.Feed(happened);
        Step();
    }
}
