namespace Quintar.Game.Shell.Cover;

/// <summary>Hides a scene change: it fades in over the old scene, and out once the new one is active.</summary>
public sealed class CoverSceneController : Behaviour
{
    public const string SHOW_ANIM = "ShowPopupCover";
    public const string HIDE_ANIM = "HidePopupCover";

    const float Tick = 0.05f;
    const float LineStep = 0.05f;
    const int TicksPerPhase = 5;
    const float NotesCleared = 0.25f;
    const float HideEnds = 0.5f;

    /// <summary>The dots that follow the word, turn by turn.</summary>
    static readonly string[] phases = ["...", ".", ".."];

    public Label? lblNotes;
    public Label lblLoading = null!;
    public Image imgLine = null!;
    public PopupAnimator? _anim;

    Routine? hiding;

    /// <summary>The state played last, for the showcase and the tests.</summary>
    public string? lastState { get; private set; }

    protected override void OnCreated() => Stage.Keep(Node);

    protected override void OnStarted() => _anim ??= Node.Get<PopupAnimator>();

    protected override void OnEnabled()
    {
        (imgLine.Fill, imgLine.FillFrom) = (1, FillFrom.Left);
        Run(AnimateLine());
    }

    public void ShowCoverScene(bool show)
    {
        _anim ??= Node.Get<PopupAnimator>();
        if (_anim == null)
            return;

        // Shown again before it has gone: the hide that is still under way must not take it down.
        hiding?.Stop();
        lastState = show ? SHOW_ANIM : HIDE_ANIM;
        if (show)
            _anim.Show(PopupMotion.Fade);
        else
        {
            _anim.Hide(PopupMotion.Fade);
            Restart(ref hiding, Hide());
        }
    }

    IEnumerator<Wait> Hide()
    {
        yield return Wait.Seconds(NotesCleared);
        lblNotes?.Text = "";
        yield return Wait.Seconds(HideEnds);
        Node.SetActive(false);
    }

    IEnumerator<Wait> AnimateLine()
    {
        (int tick, float fill, float step) = (0, 1f, -LineStep);
        while (true)
        {
            yield return Wait.Seconds(Tick);
            tick++;
            lblLoading.Text = Lang.Text("Loading") + phases[tick / TicksPerPhase % phases.Length];
            fill += step;
            imgLine.Fill = fill;
            if (fill <= 0)
                (step, imgLine.FillFrom) = (LineStep, FillFrom.Right);
            else if (fill >= 1)
                (step, imgLine.FillFrom) = (-LineStep, FillFrom.Left);
        }
    }
}
