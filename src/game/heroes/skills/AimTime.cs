namespace Quintar.Game.Heroes.Skills;

/// <summary>An aim slows the battle down while the player points; its end gives the pace back.</summary>
public static class AimTime
{
    /// <summary>Only a running battle gets its pace back: an aim that ends behind the pause popup leaves the pause be.</summary>
    public static void Restore()
    {
        if (GamePlayController.instance is { gameStatus: GameStatus.Play } battle)
            battle.SetTimeScale(1);
    }
}
