namespace Quintar.Game.Battle.Effects;

/// <summary>Returns a pooled object a fixed time after each showing.</summary>
public sealed class AutoDestroy : Behaviour
{
    public string _poolName = "";
    public bool _autoDespawn;
    public float _autoDespawnDuration = 0.5f;

    float secondsLeft;

    /// <summary>Has it back within that time, whatever becomes of the caller.</summary>
    public void StartDespawn(string poolName, float afterTime)
    {
        _poolName = poolName;
        secondsLeft = MathF.Min(secondsLeft, afterTime);
    }

    protected override void OnEnabled() => secondsLeft = _autoDespawn ? _autoDespawnDuration : float.PositiveInfinity;

    protected override void OnUpdate()
    {
        secondsLeft -= Time.Delta;
        if (secondsLeft <= 0)
            Pool.Despawn(Node);
    }
}
