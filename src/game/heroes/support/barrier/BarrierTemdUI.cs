namespace Quintar.Game.Heroes.Support.Barrier;

/// <summary>
/// The barrier's placement marker: it follows the held pointer and builds where it is let go over the field. Let go
/// anywhere else, on the button that opened it too, it builds nothing and nothing is charged.
/// </summary>
public sealed class BarrierTemdUI : Behaviour
{
    /// <summary>Nothing is built this near the wall or below it.</summary>
    public const float LowestBuild = -2;

    public Template? barrier1;
    public Template? barrier2;
    public Node? imgBarrier1;
    public Node? imgBarrier2;
    public InGameSupportManager? inGameSupportManager;
    public int barrierID;

    /// <summary>One of each kind, ready from the battle's start: a barrier's press builds nothing new.</summary>
    public void ReadyBarriers()
    {
        if (barrier1 != null)
            GamePlayController.ReadyAhead(Pools.Items, barrier1);
        if (barrier2 != null)
            GamePlayController.ReadyAhead(Pools.Items, barrier2);
    }

    public void SetBarrierID(int barrier)
    {
        barrierID = barrier;
        imgBarrier1?.SetActive(barrier == 1);
        imgBarrier2?.SetActive(barrier == 2);
    }

    protected override void OnUpdate()
    {
        if (Input.Held)
            Node.Position = Input.Point.WithZ();
        if (!Input.Released)
            return;

        Node.SetActive(false);
        if (
            !InGameAreaClick.TakesDrop(Node.Point, LowestBuild)
            || (barrierID == 1 ? barrier1 : barrier2) is not { } template
        )
            return;

        Pools.Items.Spawn(template, Node.Position);
        inGameSupportManager?.FinishBuyBarrier(barrierID);
    }
}
