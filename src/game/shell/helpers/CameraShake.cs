namespace Quintar.Game.Shell.Helpers;

/// <summary>Lets a button or a clip's event shake the view.</summary>
public class CameraShake : Behaviour
{
    const string Trigger = "CameraShakeTrigger";

    /// <summary>Plays the motion that a trigger names.</summary>
    public Action<string> CamerShakeAnimator = _ => Camera.Shake(strength: 0.2f, seconds: 0.3f);

    public void ShakeCamera() => CamerShakeAnimator(Trigger);
}
