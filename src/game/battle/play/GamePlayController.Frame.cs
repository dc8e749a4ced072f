namespace Quintar.Game.Battle.Play;

// The back key, the play clock and the slow-motion ramp, once a frame.
public sealed partial class GamePlayController
{
    /// <summary>Set by the win popup once its rewards are paid; until then the back key waits in a won battle.</summary>
    public bool isWinSettled;

    protected override void OnUpdate()
    {
        if (Input.BackPressed && HandleBack())
            return;

        if (gameStatus == GameStatus.Play)
            timePlay += Time.Delta;
        if (_isSlowMotion)
            RampSlowMotion();
    }

    /// <summary>True when the press used up this frame.</summary>
    bool HandleBack()
    {
        // Leaving during the slow motion would skip the end popup and what it pays.
        if (_isSlowMotion)
            return true;

        switch (gameStatus)
        {
            case GameStatus.Win when isWinSettled:
            case GameStatus.GameOver:
                Input.ConsumeBack();
                HomeScene();
                return true;
            case GameStatus.Pause:
                Input.ConsumeBack();
                GamePopupInGameController.GetInstance()?.ClosePopup();
                ContinueGame();
                return false;
            case GameStatus.Play when GamePopupInGameController.GetInstance() is { } popups:
                Input.ConsumeBack();
                popups.ShowPopupPause();
                gameStatus = GameStatus.Pause;
                return true;
            default:
                return false;
        }
    }
}
