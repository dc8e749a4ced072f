namespace Quintar.Game.Heroes.Cannons;

/// <summary>
/// A turret's two motions: at rest, and the shot, in which the barrel kicks back and the shell leaves at the bottom of
/// the kick.
/// </summary>
public sealed class TurretClips : Behaviour
{
    public const string Shoot = "shoot";
    public const string Idle = "idle";
    const float Kick = 0.12f;
    const float KickSeconds = 0.06f;
    const float ReturnSeconds = 0.14f;

    public Node? barrel;

    /// <summary>The firing moment of the shot.</summary>
    public Action? fire;
    public string state = Idle;

    Vector3 rest;
    Vector3 back;

    /// <summary>Seconds into the shot's kick; absent at rest.</summary>
    float? kickAge;

    /// <summary>A turret shoots several times a second, so the kick is moved here rather than by tweens.</summary>
    public void Play(string name)
    {
        state = name;
        kickAge = null;
        if (barrel == null)
            return;

        barrel.CancelTweens();
        barrel.LocalPosition = rest;
        if (name != Shoot)
            return;

        back = rest - new Vector3(new Vector2(0, Kick).Turned(barrel.LocalRotation), 0);
        kickAge = 0;
    }

    protected override void OnCreated() => rest = barrel?.LocalPosition ?? Vector3.Zero;

    protected override void OnUpdate()
    {
        if (barrel == null || kickAge is not { } before)
            return;

        float age = before + Time.Delta;
        kickAge = age;
        if (age < KickSeconds)
        {
            barrel.LocalPosition = Vector3.Lerp(rest, back, Ease.OutQuad.At(age / KickSeconds));
            return;
        }

        if (before < KickSeconds)
        {
            barrel.LocalPosition = back;
            fire?.Invoke();
        }

        float returned = (age - KickSeconds) / ReturnSeconds;
        barrel.LocalPosition = Vector3.Lerp(back, rest, Ease.OutQuad.At(MathF.Min(returned, 1)));
        if (returned >= 1)
            kickAge = null;
    }
}
