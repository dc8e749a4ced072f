namespace Quintar.Game.Heroes.Support;

/// <summary>
/// A supply crate drifting down the field, or the help drone: a tap on it bursts it and opens its claim popup. A crate
/// that reaches the edge of the field unclaimed is lost.
/// </summary>
public sealed class AirdropUI : Behaviour
{
    const float BurstSeconds = 0.5f;
    const float ShownScale = 1.5f;
    const float HoverDrop = 0.5f;
    const float HoverSeconds = 2;
    const int HoverTimes = 10;

    public Node? exploreEffect;

    /// <summary>The crate; the drone has none.</summary>
    public Node? airDrop;

    /// <summary>The burst that the drone leaves behind.</summary>
    public Template? exploreTemplate;
    public Collider? _collider2D;
    public bool isClaim;

    bool IsCrate => airDrop != null;

    public void ShowAirdrop()
    {
        Node.TweenScale(ShownScale, 1);
        Node.Get<MoveObject>()?.Enabled = true;
        isClaim = false;
    }

    public IEnumerator<Wait> ClaimAirdrop()
    {
        if (IsCrate)
        {
            exploreEffect?.SetActive(true);
            airDrop!.SetActive(false);
            yield return Wait.Seconds(BurstSeconds);
            GamePopupInGameController.GetInstance()?.ShowPopupAirdropClaim();
            yield return Wait.Seconds(BurstSeconds);
            Node.LocalScale = new Vector2(0.5f);
            Pool.Despawn(Node);
            yield break;
        }

        Node.CancelTweens();
        Burst();
        Node.LocalScale = Vector2.Zero;
        yield return Wait.Seconds(BurstSeconds);
        GamePopupInGameController.GetInstance()?.ShowPopupDroneClaim();
        Node.SetActive(false);
    }

    /// <summary>Where a drone's path ends: it hovers a while, then bursts.</summary>
    public void OnMoveComplete() =>
        Node.TweenMoveY(Node.Position.Y - HoverDrop, HoverSeconds)
            .Looped(HoverTimes, backAndForth: true)
            .Then(() =>
            {
                Burst();
                Node.Destroy();
            });

    void Burst()
    {
        if (exploreTemplate != null)
            Pools.Items.Spawn(exploreTemplate, exploreEffect?.Position ?? Node.Position, parent: Node.Parent);
    }

    protected override void OnCreated() => _collider2D ??= Node.Get<Collider>();

    protected override void OnEnabled()
    {
        isClaim = false;
        if (!IsCrate)
            return;

        exploreEffect?.SetActive(false);
        airDrop!.SetActive(true);
    }

    protected override void OnUpdate()
    {
        if (isClaim || !Input.Pressed || _collider2D == null)
            return;
        if (!Overlap.Point(Input.Point, _collider2D.Layer).Contains(_collider2D))
            return;

        isClaim = true;
        Node.Get<MoveObject>()?.Enabled = false;
        Run(ClaimAirdrop());
    }

    protected override void OnContact(Collider other)
    {
        if (other.Tag != Tags.Border || isClaim)
            return;

        Node.LocalScale = new Vector2(0.5f);
        isClaim = true;
        Pool.Despawn(Node);
    }
}
