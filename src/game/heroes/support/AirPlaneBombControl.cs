namespace Quintar.Game.Heroes.Support;

/// <summary>The bomber: from the moment it is over the wall it drops a bomb at each release point every quarter second.</summary>
public sealed class AirPlaneBombControl : Behaviour
{
    const int StepsBeforeWatch = 4;
    const float ReleaseY = -6;
    const float ReleaseGap = 0.25f;

    public Template? bombTemplate;
    public List<Node> listBomPos = [];
    public int temdCount;
    public bool isDropBomb;
    public bool finishDropBomb;
    public Vector3 startPos = new(0, -1, 0);

    Release? release;

    public void FinishBombing()
    {
        finishDropBomb = true;
        Pool.Despawn(Node.Parent ?? Node);
    }

    protected override void OnEnabled()
    {
        isDropBomb = finishDropBomb = false;
        (temdCount, startPos) = (0, Node.Position);
        SoundManager.GetInstance().PlaySource(Node.Get<SoundSource>());
    }

    protected override void OnInvisible() => Node.Get<SoundSource>()?.Stop();

    protected override void OnPhysicsStep()
    {
        temdCount++;
        if (temdCount <= StepsBeforeWatch || isDropBomb || Node.Position.Y < ReleaseY)
            return;

        isDropBomb = true;
        Rerun(release ??= new(this));
    }

    /// <summary>A bomb at each release point every quarter second, until the crossing ends.</summary>
    sealed class Release(AirPlaneBombControl plane) : Steps
    {
        protected override Wait? Take()
        {
            if (plane.finishDropBomb)
                return null;

            foreach (var point in plane.listBomPos)
                if (plane.bombTemplate != null)
                    Pools.Items.Spawn(plane.bombTemplate, point.Position).Need<BombAirPlaneUI>().DropBomb();
            return Wait.Seconds(ReleaseGap);
        }
    }
}
