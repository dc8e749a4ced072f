namespace Quintar.Game.Battle.Field;

/// <summary>The battlefield under the HUD. While the player holds it, the heroes shoot where the pointer is.</summary>
public sealed class InGameAreaClick : Behaviour
{
    public bool isHoldDown;

    public static InGameAreaClick? instance => Shared<InGameAreaClick>.Value;

    public static InGameAreaClick? GetInstance() => instance;

    public static bool IsHeld => instance is { isHoldDown: true };

    /// <summary>
    /// Whether a marker let go here lands on the field: above its lowest line, with nothing of the battle screen but
    /// this touch area under the pointer, so that a tap on the button that opened it, or a release back over a button,
    /// drops nothing.
    /// </summary>
    public static bool TakesDrop(Vector2 point, float lowest) =>
        point.Y > lowest && (UiPointer.HitTest(Input.Pixel) is not { } hit || hit.Get<InGameAreaClick>() != null);

    public void OnHoldDownTouch() => isHoldDown = true;

    public void OnReleaseTouch() => isHoldDown = false;

    protected override void OnCreated() => Shared<InGameAreaClick>.Value = this;
}
