namespace Quintar.Game.Heroes.Support.Help;

/// <summary>Carries the help drone in along its path; at the end it hovers until it is tapped or goes.</summary>
public sealed class DroneFlight : Behaviour
{
    public List<Vector3> path = [];
    public float flightSeconds = 5;

    protected override void OnCreated()
    {
        if (path.Count > 1)
            Node.TweenPath(path, flightSeconds).Then(() => Node.Get<AirdropUI>()?.OnMoveComplete());
    }
}
