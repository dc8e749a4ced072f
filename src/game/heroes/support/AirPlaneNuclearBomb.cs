/*
 * Watches the plane's height on physics steps, spawns one bomb from DropY upward and returns the
 * plane to the pool above GoneY. CallAirPlaneNuclear places it at the launch point, and enabling
 * it resets the state for the next flight.
 */
namespace Quintar.Game.Heroes.Support;

/// <summary>The nuclear strike's plane: it lets its bomb go once it is over the field, and leaves at the top.</summary>
public sealed class AirPlaneNuclearBomb : Behaviour
{
    const int WatchEvery = 5;
    const float DropY = -4;
    const float GoneY = 14.5f;
    const float RemoveAfter = 1;

    public Template? nuclearBomb;
    public int temdCount;
    public bool isDrop;

    bool isLeaving;

    Node Plane => Node;

    public void CallAirPlaneNuclear()
    {
        SoundManager.GetInstance().PlaySource(Node.Get<SoundSource>());
        Plane.Position = InGameSkillManager.LaunchPoint;
        isDrop = false;
        Plane.SetActive(true);
    }

    protected override void OnPhysicsStep()
    {
        temdCount++;
        if (temdCount < WatchEvery)
            return;

        if (Node.Position.Y >= GoneY)
        {
            // The plane stays active during the removal delay, so the flag keeps later steps from
            // asking again.
            if (!isLeaving)
                Pool.Despawn(Plane, RemoveAfter);
            isLeaving = true;
            return;
        }

        if (isDrop)
            return;

        // Until the drop, height is checked every fifth step; afterwards the count keeps growing
        // and each step checks for the exit.
        temdCount = 0;
        if (Node.Position.Y < DropY || nuclearBomb == null)
            return;

        isDrop = true;
        Pools.Items.Spawn(nuclearBomb, Node.Position).Need<NuclearBombControl>().ShowNuclearBomb();
    }

    protected override void OnEnabled() => (temdCount, isDrop, isLeaving) = (0, false, false);

    protected override void OnInvisible() => Node.Get<SoundSource>()?.Stop();
}
