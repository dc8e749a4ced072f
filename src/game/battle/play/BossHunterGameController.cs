namespace Quintar.Game.Battle.Play;

/// <summary>Tells the player of the boss a moment after a boss hunt begins, once nothing else holds the battle.</summary>
public sealed class BossHunterGameController : Behaviour
{
    const float InfoAfter = 3;

    public Node? popupBossInfo;

    protected override void OnStarted() => Run(ShowInfo());

    IEnumerator<Wait> ShowInfo()
    {
        yield return Wait.Seconds(InfoAfter);
        yield return Wait.Until(() =>
            GamePlayController.instance
                is not { gameStatus: GameStatus.Pause or GameStatus.Idle }
                    and not { _isSlowMotion: true }
        );
        if (popupBossInfo != null && GamePlayController.instance is { gameStatus: GameStatus.Play })
            GamePopupInGameController.instance?.ShowPopupInfo(popupBossInfo);
    }
}
