/*
 * Controls how fast the battle runs through the global Time.Scale. Pause, continue and replay do
 * nothing while _isSlowMotion is set, so they cannot break the ramp that leads to an end popup.
 * DoSlowMotion starts that ramp, OnUpdate drives RampSlowMotion each frame, and the stored action
 * runs when the scale is back at 1.
 */
namespace Quintar.Game.Battle.Play;

// Pause, continue, the x2 button and the slow motion that runs before an end popup.
public sealed partial class GamePlayController
{
    const float SpeedUpScale = 1.5f;
    const float SpeedUpAlpha = 1;
    const float SpeedDownAlpha = 0.5f;

    public void PauseGame()
    {
        // Changes the status only; the time scale is left to the caller, as ShowPopupInfo does.
        if (!_isSlowMotion)
            gameStatus = GameStatus.Pause;
    }

    public void ContinueGame()
    {
        if (_isSlowMotion)
            return;

        SetTimeScale(1);
        gameStatus = GameStatus.Play;
        SoundManager.GetInstance().ResumeSound();
    }

    public void HomeScene() => GotoScene(BattleScenes.Home);

    public void ReplayGame()
    {
        if (_isSlowMotion)
            return;

        SetTimeScale(1);
        AppShell.Current.goToScecen(BattleScenes.GamePlay);
        SoundManager.GetInstance().ResumeSound();
    }

    /// <summary>The end of the tutorial's battle when the player skips it.</summary>
    public void SkipTutotorialScene() => DoSlowMotion(() => GamePopupInGameController.GetInstance()?.ShowPopupWin());

    public void DoSlowMotion(Action? action)
    {
        // A second call replaces the waiting action and starts the ramp again, so only the last
        // action runs.
        _afterSlowMotionAction = action;
        _slowMotionFactor = MathF.Min(_slowMotionFactor, 1);
        Time.Scale = _slowMotionFactor;
        _isSlowMotion = true;
    }

    /// <summary>A request for normal speed gives the x2 speed while that is on.</summary>
    public void SetTimeScale(float timeScale)
    {
        Time.Scale = timeScale;
        if (timeScale == 1 && btnSpeedUp != null)
            ApplySpeedUp();
    }

    public void X2SpeedAction()
    {
        var level = MapManager.GetInstance().GetLevel(GameDataManager.GetInstance().curLevelSelect);
        int unlockLevel = RemoteSettingSaveGame.GetInstance().speedUpLevel;
        // With an unlock level of 5, a player at stage 4 gets the alert and the speed stays as it
        // was.
        if (PlayerLevel < unlockLevel)
        {
            AppShell.Current.ShowAlert("", Lang.Format("alert_unlocks_at_level", unlockLevel));
            return;
        }

        isSpeedUp = !isSpeedUp;
        // A level that is not found is treated like zone 1.
        Time.Scale = isSpeedUp ? ZoneSpeed(level) : 1;
        btnSpeedUp?.Alpha = isSpeedUp ? SpeedUpAlpha : SpeedDownAlpha;
    }

    /// <summary>The later zones are quick enough already.</summary>
    static float ZoneSpeed(LevelModel? level) =>
        level?.zoneId switch
        {
            null or 1 => 1.5f,
            2 => 1.3f,
            _ => 1.2f,
        };

    void ApplySpeedUp()
    {
        // Callers check btnSpeedUp for null first, as it is used here without a check.
        Time.Scale = isSpeedUp ? SpeedUpScale : 1;
        btnSpeedUp!.Alpha = isSpeedUp ? SpeedUpAlpha : SpeedDownAlpha;
    }

    void RampSlowMotion()
    {
        // Real time keeps the ramp from being slowed by the scale it raises. From 0.05 with a
        // duration of 0.5 it takes 0.95 * 0.5 = 0.475 seconds.
        Time.Scale += Time.RealDelta / _slowDuration;
        if (Time.Scale < 1)
            return;

        // Cleared before the action, so that a pause or continue asked for by the action is not
        // ignored.
        _isSlowMotion = false;
        _afterSlowMotionAction?.Invoke();
        if (btnSpeedUp != null)
            ApplySpeedUp();
        else
            Time.Scale = 1;
    }
}
