namespace Quintar.Game.Heroes.Support.Barrier;

/// <summary>The battle's holder of the barrier buttons and the placement marker; claims add barriers through it.</summary>
public sealed class InGameSupportManager : Behaviour
{
    public BarrierTemdUI? barrierTemd;

    /// <summary>The button of barrier id n is at n − 1.</summary>
    public BarrierInGameUI[] listBarrier = [];

    public static InGameSupportManager? _instance => Shared<InGameSupportManager>.Value;

    public static InGameSupportManager? GetInstance() => _instance;

    public void ShowBarrier(int barrierID)
    {
        if (barrierTemd == null)
            return;

        barrierTemd.Node.SetActive(true);
        barrierTemd.SetBarrierID(barrierID);
        barrierTemd.Node.Position = Input.Point.WithZ();
    }

    public void FinishBuyBarrier(int barrierID) => Button(barrierID)?.FinishBuyBarrier();

    public void InCraseBarrie(int barrierID, int numb) => Button(barrierID)?.InCreaseBarrier(numb);

    protected override void OnCreated() => Shared<InGameSupportManager>.Value = this;

    protected override void OnStarted() => barrierTemd?.ReadyBarriers();

    protected override void OnDestroyed()
    {
        if (_instance == this)
            Shared<InGameSupportManager>.Drop();
    }

    BarrierInGameUI? Button(int barrierID) => listBarrier.ElementAtOrDefault(barrierID - 1);
}
