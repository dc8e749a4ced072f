namespace Quintar.Engine.Ui;

public enum PopupMotion
{
    Pop,
    Unfold,
    Rise,
    Fade,
}

/// <summary>Which clock a popup's motion runs on.</summary>
public enum AnimatorUpdateMode
{
    Normal,

    /// <summary>Real time, so that a popup also opens and closes while the game is paused.</summary>
    UnscaledTime,
}

/// <summary>Opens and closes a popup, on real time unless told otherwise. While it closes, its controls take no presses.</summary>
/// <param name="body">What moves; the rest of the popup, such as its dimmer, only fades.</param>
public sealed class PopupAnimator(Node? body = null) : Behaviour
{
    const float ShowSeconds = 0.28f;
    const float HideSeconds = 0.18f;
    const float RiseHeight = 700;
    const float SmallestScale = 0.7f;

    Tween? moving;

    public AnimatorUpdateMode updateMode = AnimatorUpdateMode.UnscaledTime;

    public bool IsClosing { get; private set; }
    public bool IsMoving => moving is { IsRunning: true };

    AlphaGroup Group => Node.Get<AlphaGroup>() ?? Node.Attach(new AlphaGroup());

    public void Show(PopupMotion motion = PopupMotion.Pop) => Move(motion, closing: false);

    /// <summary>Leaves the popup unseen but active: deactivating it is up to the caller.</summary>
    public void Hide(PopupMotion motion = PopupMotion.Pop) => Move(motion, closing: true);

    // A popup that is simply activated again must be there, however it was left.
    protected override void OnDisabled()
    {
        moving?.Cancel();
        (IsClosing, Group.Interactable) = (false, true);
        Pose(PopupMotion.Pop, 1);
    }

    void Move(PopupMotion motion, bool closing)
    {
        moving?.Cancel();
        (IsClosing, Group.Interactable) = (closing, !closing);
        float from = closing ? Group.Alpha : 0;
        Pose(motion, from);
        var tween = Tween
            .Value(this, from, closing ? 0 : 1, closing ? HideSeconds : ShowSeconds, open => Pose(motion, open))
            .Eased(closing ? Ease.InQuad : Ease.OutBack);
        if (updateMode == AnimatorUpdateMode.UnscaledTime)
            tween.OnRealTime();
        moving = tween;
    }

    void Pose(PopupMotion motion, float open)
    {
        Group.Alpha = Scalar.Clamp01(open);
        body?.LocalPosition = motion == PopupMotion.Rise ? new Vector3(0, (open - 1) * RiseHeight, 0) : default;
        body?.LocalScale = motion switch
        {
            PopupMotion.Pop => new Vector2(float.Lerp(SmallestScale, 1, open)),
            PopupMotion.Unfold => new Vector2(1, MathF.Max(open, 0.01f)),
            _ => Vector2.One,
        };
    }
}
