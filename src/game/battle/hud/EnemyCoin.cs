namespace Quintar.Game.Battle.Hud;

/// <summary>A coin that jumps out of a fallen enemy and flies to the counter, where it counts.</summary>
public sealed class EnemyCoin : Behaviour
{
    const float RiseHeight = 2;
    const float RiseSeconds = 0.5f;
    const float SecondsPerUnit = 0.033f;
    const float ReleasedAfter = 0.5f;

    int value;
    bool flying;

    /// <summary>Every coin still on its way to the counter counts at once, as a battle ends and pays what it shows.</summary>
    public static void LandAll()
    {
        foreach (var coin in Stage.FindAll<EnemyCoin>())
        {
            if (!coin.flying)
                continue;

            coin.Node.CancelTweens();
            coin.Land(coin.value);
        }
    }

    public void SetData(int coinValue, Vector3 targetPosition)
    {
        (value, flying, target) = (coinValue, true, targetPosition);
        flightSeconds = MathF.Truncate(Vector2.Distance(Node.Point, targetPosition.XY())) * SecondsPerUnit;
        rise.Replay(Node.Position + new Vector3(0, RiseHeight, 0));
    }

    // A pooled coin keeps its two tweens, made with it, and replays them at every kill.
    Tween rise = null!,
        flight = null!;
    Vector3 target;
    float flightSeconds;

    /// <summary>Makes the rise and the flight as the coin is made, so that a coin made ahead makes nothing at its first kill.</summary>
    public void Ready()
    {
        rise = Node.TweenMove(default, RiseSeconds).Eased(Ease.OutQuart).Then(Fly).Kept();
        flight = Node.TweenMove(default, 0).Eased(Ease.Linear).Then(LandFlown).Kept();
    }

    void Fly() => flight.Replay(target with { Z = Node.Position.Z }, flightSeconds);

    void LandFlown() => Land(value);

    void Land(int coinValue)
    {
        if (!flying)
            return;

        flying = false;
        EnemyWaveManager.Instance?.CollectMoney(coinValue);
        Node.SetActive(false);
        Pool.Despawn(Node, ReleasedAfter);
        SoundManager.GetInstance().PlaySound(SoundManager.CoinInGame);
    }
}
