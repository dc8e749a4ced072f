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

    public void Play(string name)
    {
        state = name;
        if (barrel == null)
            return;

        barrel.CancelTweens();
        barrel.LocalPosition = rest;
        if (name != Shoot)
            return;

        var back = rest - new Vector3(new Vector2(0, Kick).Turned(barrel.LocalRotation), 0);
        barrel
            .TweenLocalMove(back, KickSeconds)
            .Then(() =>
            {
                fire?.Invoke();
                barrel.TweenLocalMove(rest, ReturnSeconds);
            });
    }

    protected override void OnCreated() => rest = barrel?.LocalPosition ?? Vector3.Zero;
}
