namespace Quintar.Game.Heroes.Support.Help;

/// <summary>
/// The help drone: it flies in along its path and hovers; tapped, it bursts and opens the drone's claim popup. Left
/// alone, it hovers a while and goes.
/// </summary>
public sealed class HelpDrone : Behaviour
{
    const float PopupAfter = 0.5f;
    const float Bob = 0.5f;
    const float BobSeconds = 2;
    const int Bobs = 10;

    public Template? exploreEffect;
    public Collider? _collider2D;
    public bool isClaim;
    public List<Vector3> path = [];
    public float flightSeconds = 5;

    Tween? flight;

    public void OnMoveComplete() =>
        flight = Node.TweenMoveY(Node.Position.Y - Bob, BobSeconds)
            .Looped(Bobs, backAndForth: true)
            .Then(() =>
            {
                exploreEffect?.Play(Node.Point);
                Node.Destroy();
            });

    protected override void OnCreated()
    {
        _collider2D ??= Node.Get<Collider>();
        if (path.Count > 1)
            flight = Node.TweenPath(path, flightSeconds).Then(OnMoveComplete);
    }

    protected override void OnUpdate()
    {
        if (isClaim || !Taps.JustTapped(_collider2D))
            return;

        isClaim = true;
        Run(Claim());
    }

    IEnumerator<Wait> Claim()
    {
        flight?.Cancel();
        exploreEffect?.Play(Node.Point);
        Node.LocalScale = Vector2.Zero;
        yield return Wait.Seconds(PopupAfter);
        GamePopupInGameController.GetInstance()?.ShowPopupDroneClaim();
        Node.SetActive(false);
    }
}
