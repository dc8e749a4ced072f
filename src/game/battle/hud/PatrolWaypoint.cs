namespace Quintar.Game.Battle.Hud;

/// <summary>A point on a patrol, with how likely and how long a walker rests there.</summary>
public sealed class PatrolWaypoint : Behaviour
{
    public float StopProbability = 0.5f;
    public float StopDuration = 3;
    public float StopDurationVariation = 2;
}
