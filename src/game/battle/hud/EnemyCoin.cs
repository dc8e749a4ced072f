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
        (value, flying) = (coinValue, true);
        float seconds = MathF.Truncate(Vector2.Distance(Node.Point, targetPosition.XY())) * SecondsPerUnit;
        Node.TweenMove(Node.Position + new Vector3(0, RiseHeight, 0), RiseSeconds)
            .Eased(Ease.OutQuart)
            .Then(() =>
                Node.TweenMove(targetPosition with { Z = Node.Position.Z }, seconds)
                    .Eased(Ease.Linear)
                    .Then(() => Land(coinValue))
            );
    }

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
