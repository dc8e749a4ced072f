using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Monkey;

/// <summary>
/// Plays the real game at random, as a restless child would: presses and double taps, drags, scrolls, the back key, and
/// now and then a restart or a jump of the clock. It stops at the first fault, at a screen that it cannot leave, at a
/// count or a countdown that falls below nothing, and at a restart that loses what the player held.
/// </summary>
public sealed class Monkey(Driver game, int seed)
{
    /// <summary>After this many steps on one screen it looks hard for a way out.</summary>
    const int Patience = 250;

    const int SavedCountsEvery = 200;
    const int ActionsRemembered = 25;
    const int FramesBetweenActions = 4;
    const float SecondsToSettle = 2;

    /// <summary>The next day, as a player who comes back; a year back and ten on, as one who sets the clock.</summary>
    static readonly int[] clockJumps = [1, 1, 1, -365, 3650];

    readonly Random chance = new(seed);
    readonly Queue<string> recent = new();

    /// <summary>How often each button of each screen was pressed, so that the less pressed are chosen first.</summary>
    readonly Dictionary<string, int> presses = [];
    string screen = "";
    int stepsOnScreen;

    public int Steps { get; private set; }

    /// <summary>Off, it never closes the game itself, so that what was added to the stage stays.</summary>
    public bool Restarts { get; init; } = true;

    /// <summary>Each screen reached, with the step that first reached it.</summary>
    public Dictionary<string, int> Reached { get; } = [];

    /// <summary>In the pseudo-language, each visible text that never passed through the tables, with its screen.</summary>
    public SortedSet<string> Untranslated { get; } = new(StringComparer.Ordinal);

    /// <summary>The last actions before a fault, oldest first.</summary>
    public IEnumerable<string> Recent => recent;

    /// <summary>Plays on the game as it is: a round begins with a launch.</summary>
    public void Play(int steps)
    {
        Look();
        for (; Steps < steps; Steps++)
        {
            Act();
            game.Step(FramesBetweenActions);
            if (Host.Current.QuitRequested)
                Do("the game quit; start it again", game.Launch);

            Look();
            NoteUntranslated();
            NegativeCounts.CheckHeld();
            CheckCountdowns();
            if (Steps % SavedCountsEvery == 0)
                NegativeCounts.CheckSaved();
            if (stepsOnScreen > Patience)
                Escape();
        }

        NegativeCounts.CheckSaved();
    }

    void NoteUntranslated()
    {
        foreach (string text in Driving.Untranslated.OnScreen())
            Untranslated.Add($"{screen}: \"{text}\"");
    }

    void Act()
    {
        int roll = chance.Next(1000);
        switch (roll)
        {
            case < 510:
                TapSomethingPressable(times: 1);
                break;
            case < 560:
                TapSomethingPressable(times: 2);
                break;
            case < 660:
                var at = AnyPixel();
                Do($"tap {at.X:F0} {at.Y:F0}", () => game.Tap(at));
                break;
            case < 760:
                var (from, to) = (AnyPixel(), AnyPixel());
                Do($"drag {from.X:F0} {from.Y:F0} {to.X:F0} {to.Y:F0}", () => game.Drag(from, to));
                break;
            case < 830:
                ScrollSomeList();
                break;
            case < 910:
                Do("back", game.Back);
                break;
            case < 995:
                float seconds = chance.Next(1, 12);
                Do($"wait {seconds}", () => game.Wait(seconds));
                break;
            case < 998 when Restarts:
                Do("restart", Restart);
                break;
            case < 998:
                break;
            default:
                int days = clockJumps[chance.Next(clockJumps.Length)];
                Do($"days {days}", () => Clock.Shift(TimeSpan.FromDays(days)));
                break;
        }
    }

    /// <summary>
    /// Closes the game as a player does and starts it again, which keeps every coin and gem that it held; only one who
    /// has not begun the lessons starts anew.
    /// </summary>
    void Restart()
    {
        var held = Wallet.Held();
        bool isNew = held != null && PlayerState.Record.Tutorial == 0;
        game.Launch();
        if (held == null || isNew)
            return;

        game.Until(() => Wallet.Held() != null, "the save to be read again");
        if (Wallet.Lost(held.Value, Wallet.Held()!.Value) is { } lost)
            throw new DriveException($"A restart lost {lost}.");
    }

    /// <param name="times">Twice is a double tap, which pays or spends twice if a button lets it.</param>
    void TapSomethingPressable(int times)
    {
        var pressables = Pressables();
        if (pressables.Count == 0)
            return;

        var node = LeastPressed(pressables);
        string name = Name(node);
        presses[$"{screen} {name}"] = presses.GetValueOrDefault($"{screen} {name}") + 1;
        var middle = Sight.Middle(node);
        Do(times == 1 ? $"tap {name}" : $"tap {name} {times} times", () =>
        {
            for (int i = 0; i < times; i++)
                game.Tap(middle);
        });
    }

    /// <summary>A button pressed n times before is chosen 1 / (n + 1) as often as a new one.</summary>
    Node LeastPressed(List<Node> pressables)
    {
        var weights = pressables
            .Select(node => 1.0 / (1 + presses.GetValueOrDefault($"{screen} {Name(node)}")))
            .ToList();
        double pick = chance.NextDouble() * weights.Sum();
        for (int i = 0; i < pressables.Count; i++)
        {
            if ((pick -= weights[i]) <= 0)
                return pressables[i];
        }

        return pressables[^1];
    }

    void ScrollSomeList()
    {
        var lists = Sight.Everything().Where(node => node.Get<ScrollList>() != null).ToList();
        if (lists.Count == 0)
            return;

        var list = lists[chance.Next(lists.Count)];
        int notches = chance.Next(2) == 0 ? -chance.Next(1, 4) : chance.Next(1, 4);
        Do($"move over {Name(list)}, wheel {notches}", () =>
        {
            game.Move(list.Box.OnCanvas.Center);
            game.Wheel(notches);
        });
    }

    /// <summary>The back key, then each thing that can be pressed; a screen that none of them leaves is a trap.</summary>
    void Escape()
    {
        string stuck = screen;
        Do($"look for a way out of {stuck}", () => game.Wait(SecondsToSettle));
        if (Left(stuck))
            return;

        Do("back", game.Back);
        game.Wait(SecondsToSettle);
        if (Left(stuck))
            return;

        foreach (var node in Pressables())
        {
            if (!node.Exists() || !Sight.IsReachable(node))
                continue;

            Do($"tap {Name(node)}", () => game.Tap(Sight.Middle(node)));
            game.Wait(SecondsToSettle);
            if (Left(stuck))
                return;
        }

        throw new DriveException($"No way out of {stuck}: neither the back key nor any button leaves it.");
    }

    bool Left(string stuck)
    {
        if (Host.Current.QuitRequested)
            game.Launch();

        Look();
        return screen != stuck;
    }

    static void CheckCountdowns()
    {
        if (Sight.Texts().FirstOrDefault(Countdowns.HasNegative) is { } text)
            throw new DriveException($"A countdown below nothing: \"{text}\".");
    }

    void Look()
    {
        string now = Screens.Current();
        stepsOnScreen = now == screen ? stepsOnScreen + 1 : 0;
        screen = now;
        Reached.TryAdd(now, Steps);
    }

    List<Node> Pressables() =>
        [.. Sight.Everything().Where(node => node.Get<Pressable>() is { IsUsable: true } && Sight.IsReachable(node))];

    Vector2 AnyPixel() => new(chance.NextSingle() * Canvas.Width, chance.NextSingle() * Canvas.Height);

    void Do(string action, Action act)
    {
        recent.Enqueue($"{Steps}: {action} (on {screen})");
        if (recent.Count > ActionsRemembered)
            recent.Dequeue();
        game.Frames.LastPressed = action;
        act();
    }

    static string Name(Node node)
    {
        var named = node;
        while (named.Name.Length == 0 && named.Parent != null)
            named = named.Parent;
        return named.Name.Length > 0 ? named.Name : node.ToString();
    }
}
