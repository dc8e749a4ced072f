namespace Quintar.Game.Widgets;

/// <summary>How every control of the kit answers the pointer: it swells under it, sinks when pressed, and dulls when off.</summary>
public sealed class PressFeel(Pressable button, Node face) : Behaviour
{
    const float HoverScale = 1.035f;
    const float PressScale = 0.95f;
    const float Quickness = 28;

    static readonly Color pressedTint = new(0.86f, 0.84f, 0.92f);

    // Greyed and faded far enough that a control which would do nothing is never taken for one that would.
    static readonly Color disabledTint = new(0.6f, 0.58f, 0.7f);
    const float DisabledAlpha = 0.6f;

    readonly AlphaGroup group = face.Get<AlphaGroup>() ?? face.Attach(new AlphaGroup());
    float scale = 1;

    protected override void OnCreated()
    {
        button.StateChanged += Tint;
        Tint();
    }

    protected override void OnUpdate()
    {
        float wanted =
            button.IsPressed ? PressScale
            : button.IsHovered ? HoverScale
            : 1;
        if (scale != wanted)
            ScaleTo(
                MathF.Abs(scale - wanted) < 0.002f
                    ? wanted
                    : float.Lerp(wanted, scale, MathF.Exp(-Quickness * Time.RealDelta))
            );
    }

    protected override void OnDisabled() => ScaleTo(1);

    // By ratio, so that a face which its layout has scaled or mirrored stays so.
    void ScaleTo(float next)
    {
        face.LocalScale *= next / scale;
        scale = next;
    }

    void Tint()
    {
        group.Tint =
            !button.Interactable ? disabledTint
            : button.IsPressed ? pressedTint
            : Color.White;
        group.Alpha = button.Interactable ? 1 : DisabledAlpha;
    }
}
