/*
 * Builds the bar's nodes and wires three behaviours together: WaveProgressBar drives
 * ProgressBarFill, which moves WaveProgressPointer. The fill sits on the track, while bar and
 * pointer sit on the outer stack.
 */
namespace Quintar.Game.Battle.Hud;

/// <summary>A tall bar down the side of the field: a milestone for each wave, the castle at its foot, and the pointer.</summary>
public static class WaveProgressBarLayout
{
    const float Width = 34;
    /// <summary>
    /// Less the bar's 70 for the castle this leaves 510, the same travel as the pointer's -51 * 10;
    /// change them together.
    /// </summary>
    const float Height = 580;
    /// <summary>
    /// PlaceMilestones hides the stones a shorter level does not need.
    /// </summary>
    const int Milestones = 10;

    public static Node Build()
    {
        var bar = new WaveProgressBar();
        var fill = new ProgressBarFill();
        var pointer = new WaveProgressPointer();
        var track = Plate("kit/bar-track", Plate(KitArt.Bar(Tone.Danger)).Fill().Ref(out fill._imgFill))
            .Size(Width, Height);
        fill._imgFill.FillFrom = FillFrom.Top;
        var stones = Enumerable
            .Range(0, Milestones)
            .Select(i => Icon("icons/flag", 40).Pinned(Anchor.Top, 30, 0).Named($"Milestone{i}"))
            .ToArray();
        // The pointer picks faces by index, so they must stay in the order normal, mini, big.
        var face = Stack(
                Icon("icons/skull", 58).Ref(out Image normal),
                Icon("icons/boss", 58).Ref(out Image mini).Hidden(),
                Icon("icons/crown", 58).Ref(out Image big).Hidden()
            )
            .Pinned(Anchor.Top, 0, 0)
            .Named("Pointer");
        (pointer._trans, pointer._imgIcons) = (face, [normal, mini, big]);
        (fill._pointer, bar._progressFill, bar._bgTrans, bar._mileStoneTrans) = (pointer, fill, track, stones);
        return Stack(
                track.With(fill),
                Stack(stones).Size(Width, Height),
                face,
                Icon("icons/castle", 70).Pinned(Anchor.Bottom, 0, 40)
            )
            .Named("WaveProgressBar")
            .With(bar, pointer);
    }
}
