using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Bench;

/// <summary>
/// The player's part in the bench's battle: by pointer, one thing at a time in turn, each hero's skills, each
/// consumable and both barriers, so that their effects weigh on the frames measured. The cannons fight by themselves.
/// A gesture is fed one event a frame into the frames that the bench plays anyway, so it adds no frames of its own.
/// </summary>
public sealed class BenchActs
{
    /// <summary>Frames between the starts of two acts: twice a second.</summary>
    public const int Every = 30;

    const int Heroes = 4;
    const int Consumables = 7;
    const int GasTank = 4;
    const int DragMoves = 12;
    static readonly Vector2[] barrierButtons = [new(86, 625), new(86, 857)];

    // Where the aimed things go: the middle of the crowd in view.
    static readonly Vector2[] targets = [new(540, 700), new(380, 900), new(700, 800), new(540, 1000)];

    readonly List<(Vector2 Button, bool Aimed)> acts = [];
    readonly Queue<InputEvent> gesture = new();
    int frame;
    int turn;

    /// <summary>The buttons stay where they are, so each is looked for once: the search would weigh on the frames.</summary>
    public BenchActs()
    {
        for (int hero = 1; hero <= Heroes; hero++)
        {
            Add($"Hero{hero}/Skill1", aimed: true);
            Add($"Hero{hero}/Skill2", aimed: false);
        }

        for (int item = 1; item <= Consumables; item++)
            Add($"Item{item}", aimed: item == GasTank);
        foreach (var button in barrierButtons)
            acts.Add((button, true));
    }

    /// <summary>
    /// Two whole rounds of acts, for the pools to fill before anything is measured: the skills wake only some seconds
    /// into a battle, so the first round misses some.
    /// </summary>
    public int WarmingFrames => 2 * acts.Count * Every;

    /// <summary>
    /// Before each frame, with the wall made whole again. A button that is cooling or spent takes its press and does
    /// nothing, as in the game.
    /// </summary>
    public void BeforeFrame()
    {
        BenchBattle.HoldTheWall();
        if (frame++ % Every == 0 && gesture.Count == 0)
            Plan(acts[turn % acts.Count], targets[turn++ % targets.Length]);
        if (gesture.TryDequeue(out var next))
            Input.Feed(next);
    }

    void Add(string name, bool aimed)
    {
        if (Sight.FindAll(name).FirstOrDefault() is { } button)
            acts.Add((Sight.Middle(button), aimed));
    }

    void Plan((Vector2 Button, bool Aimed) act, Vector2 target)
    {
        gesture.Enqueue(new InputEvent(InputKind.Press, act.Button));
        var end = act.Aimed ? target : act.Button;
        for (int i = 1; act.Aimed && i <= DragMoves; i++)
            gesture.Enqueue(new InputEvent(InputKind.Move, Vector2.Lerp(act.Button, end, i / (float)DragMoves)));
        gesture.Enqueue(new InputEvent(InputKind.Release, end));
    }
}
