namespace Quintar.Game.Heroes.Main;

/// <summary>The battlefield under the HUD. While the player holds it, the heroes shoot where the pointer is.</summary>
public sealed class InGameAreaClick : Behaviour
{
    public bool isHoldDown;

    public static InGameAreaClick? instance => Shared<InGameAreaClick>.Value;

    public static InGameAreaClick? GetInstance() => instance;

    public static bool IsHeld => instance is { isHoldDown: true };

    public void OnHoldDownTouch() => isHoldDown = true;

    public void OnReleaseTouch() => isHoldDown = false;

    protected override void OnCreated() => Shared<InGameAreaClick>.Value = this;
}
