/*
 * Sets up a slanted flight for MoveObject and watches its height on physics steps. CallAirPlane
 * picks the path and resets the drop state; OnPhysicsStep then spawns the crate once and returns
 * the plane to the pool at endY.
 */
namespace Quintar.Game.Heroes.Support;

/// <summary>The supply plane: it crosses the field on a slant, drops one crate on its way up and leaves at the top.</summary>
public sealed class AirPlaneSupply : Behaviour
{
    const float FlightSeconds = 5;
    const int WatchEvery = 10;
    const float DropY = 8;

    public Template? airDrop;
    public Vector3 startPostion;
    public Vector3 endPostion;
    public float startY = -14;
    public float endY = 16;
    public MoveObject? _moveObj;
    public int temdCount;
    public bool isDrop;

    public void CallAirPlane()
    {
        SoundManager.GetInstance().PlaySource(Node.Get<SoundSource>());
        _moveObj ??= Node.Get<MoveObject>();
        // The mover is off while its target and time are replaced, and comes back on with the new
        // path.
        _moveObj?.Enabled = false;

        bool fromLeft = Rng.Range(1, 3) == 1;
        // The ends lie on opposite sides of the middle: a start at x -3 may end at x 3, a
        // direction of (6, 30).
        float startX = fromLeft ? Rng.Range(-4f, -2f) : Rng.Range(2f, 4f);
        float endX = fromLeft ? Rng.Range(2f, 4f) : Rng.Range(-4f, -2f);
        startPostion = new Vector3(startX, startY, 0);
        Node.Position = startPostion;
        endPostion = new Vector3(endX, endY, 0);
        Node.LocalRotation = Angle.FromUp((endPostion - startPostion).XY());

        if (_moveObj != null)
        {
            _moveObj.toPosition = endPostion;
            _moveObj.timeToMoveToPosition = FlightSeconds;
            _moveObj.Enabled = true;
            _moveObj.isMovingToPosition = false;
        }

        isDrop = false;
        temdCount = 0;
    }

    protected override void OnCreated() => _moveObj = Node.Get<MoveObject>();

    protected override void OnPhysicsStep()
    {
        temdCount++;
        if (temdCount < WatchEvery)
            return;

        // Comes before the drop test, so a plane that has dropped its crate still leaves.
        if (Node.Position.Y >= endY)
        {
            Pool.Despawn(Node);
            return;
        }

        if (isDrop)
            return;

        // Restarts the ten-step wait only while the crate is aboard; after the drop, the exit is
        // checked on each step.
        temdCount = 0;
        if (Node.Position.Y < DropY || airDrop == null)
            return;

        isDrop = true;
        Pools.Items.Spawn(airDrop, Node.Position).Need<AirdropUI>().ShowAirdrop();
    }

    protected override void OnInvisible() => Node.Get<SoundSource>()?.Stop();
}
