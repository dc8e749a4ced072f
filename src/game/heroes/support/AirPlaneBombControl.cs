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

    public void FinishBombing()
    {
        finishDropBomb = true;
        (Node.Parent ?? Node).Destroy();
    }

    protected override void OnCreated()
    {
        isDropBomb = finishDropBomb = false;
        startPos = Node.Position;
    }

    protected override void OnEnabled() => SoundManager.GetInstance().PlaySource(Node.Get<SoundSource>());

    protected override void OnInvisible() => Node.Get<SoundSource>()?.Stop();

    protected override void OnPhysicsStep()
    {
        temdCount++;
        if (temdCount <= StepsBeforeWatch || isDropBomb || Node.Position.Y < ReleaseY)
            return;

        isDropBomb = true;
        Run(Release());
    }

    IEnumerator<Wait> Release()
    {
        while (!finishDropBomb)
        {
            foreach (var point in listBomPos)
                if (bombTemplate != null)
                    Pools.Items.Spawn(bombTemplate, point.Position).Need<BombAirPlaneUI>().DropBomb();
            yield return Wait.Seconds(ReleaseGap);
        }
    }
}
