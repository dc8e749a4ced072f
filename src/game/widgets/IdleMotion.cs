namespace Quintar.Game.Widgets;

/// <summary>A small endless movement, on real time so that it goes on while a battle is paused.</summary>
/// <param name="pose">Is given how far the cycle has come, from 0 to 1.</param>
public sealed class IdleMotion(float seconds, Action<float> pose) : Behaviour
{
    float turn;

    protected override void OnUpdate() => pose(turn = (turn + Time.RealDelta / seconds) % 1);

    protected override void OnDisabled() => pose(turn = 0);
}
