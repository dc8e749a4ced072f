using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Kills;

/// <summary>
/// The frames that a player who met a refused write spent besides the script's own, before each of its steps and
/// after the last: reading and closing the notice. A run that spends the same frames at the same steps, on a disk that
/// refuses nothing, comes to the same clock at every step, so what it stamps with the time is what the refused run
/// would have stamped had the refusal changed nothing.
/// </summary>
sealed class Pace
{
    readonly Dictionary<int, int> before = [];
    readonly Driver game;
    int frames;
    int steps;

    public Pace(Driver game)
    {
        this.game = game;
        game.Stepped += () => frames++;
    }

    /// <summary>The frames spent after the script's last step.</summary>
    public int AtEnd { get; private set; }

    /// <summary>Notes the frames that <paramref name="aside"/> spends before the step now beginning.</summary>
    public void Aside(Action aside) => before[steps] = before.GetValueOrDefault(steps) + Counted(aside);

    /// <summary>Notes the frames that <paramref name="aside"/> spends after the last step.</summary>
    public void AsideAtEnd(Action aside) => AtEnd += Counted(aside);

    /// <summary>Moves on to the next step.</summary>
    public void Next() => steps++;

    /// <summary>Spends, in another run of the same script, the frames that this one spent before its step.</summary>
    public void Follow(Driver other, int step) => other.Step(before.GetValueOrDefault(step));

    int Counted(Action aside)
    {
        int from = frames;
        aside();
        return frames - from;
    }
}
