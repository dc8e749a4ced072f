namespace Quintar.Game.Battle.Hud;

/// <summary>A coin that jumps out of a fallen enemy, counted as it drops, and flies to the counter, which shows it.</summary>
public sealed class EnemyCoin : Behaviour
{
    const float RiseHeight = 2;
    const float RiseSeconds = 0.5f;
    const float SecondsPerUnit = 0.033f;
    const float ReleasedAfter = 0.5f;

    public void SetData(int coinValue, Vector3 targetPosition)
    {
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
        EnemyWaveManager.Instance?.ShowLandedMoney(coinValue);
        Node.SetActive(false);
        Pool.Despawn(Node, ReleasedAfter);
        SoundManager.GetInstance().PlaySound(SoundManager.CoinInGame);
    }
}
