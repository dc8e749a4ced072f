/*
 * Runs two banners, each as a routine that fades its frame in, holds it, fades it out and then
 * deactivates the node. ShowStage and ShowWave set the texts and zero the alpha first, so that a
 * frame never flashes up before its fade. The wave routine is kept in _ShowWaveIEnum so that the
 * next wave can replace it.
 */
namespace Quintar.Game.Battle.Hud;

/// <summary>The banner that announces the stage when a battle starts, and each wave as it comes.</summary>
public sealed class PanelWaveStep : Behaviour
{
    const float StageDelay = 1.5f;
    const float StageFadeOut = 0.5f;
    const float WaveFade = 0.5f;
    const float WaveHold = 1;

    public AlphaGroup _imgStageFrame = null!;
    public Label _txtStage = null!;
    public Label _txtStageContent = null!;
    public float _stageShowDuration = 0.8f;
    public AlphaGroup _imgWaveFrame = null!;
    public Label _txtWave = null!;
    public float _waveShowDuration = 0.3f;
    public Routine? _ShowWaveIEnum;

    public void ShowStage(int stage, string description)
    {
        _txtStage.Text = Lang.Format("battle_stage", stage);
        _txtStageContent.Text = Lang.Text(description);
        _imgStageFrame.Alpha = 0;
        _imgStageFrame.Node.SetActive(true);
        Run(StageBanner());
    }

    public void ShowWave(int wave, int total)
    {
        // Without this, the earlier wave's routine would wake up and fade out the new banner too
        // soon.
        _ShowWaveIEnum?.Stop();
        _txtWave.Text = wave == total ? Lang.Text("battle_final_wave") : Lang.Format("battle_wave", wave, total);
        _imgWaveFrame.Alpha = 0;
        _txtWave.Color = _txtWave.Color.WithAlpha(0);
        _ShowWaveIEnum = Run(WaveBanner());
    }

    IEnumerator<Wait> StageBanner()
    {
        yield return Wait.Seconds(StageDelay);
        _imgStageFrame.TweenFade(1, _stageShowDuration);
        // Covers the fade in and an equal hold: at 0.8 that is 1.6 seconds, so the frame is gone
        // 3.6 seconds after ShowStage.
        yield return Wait.Seconds(2 * _stageShowDuration);
        _imgStageFrame.TweenFade(0, StageFadeOut).Then(() => _imgStageFrame.Node.SetActive(false));
    }

    IEnumerator<Wait> WaveBanner()
    {
        _imgWaveFrame.Node.SetActive(true);
        _imgWaveFrame.TweenFade(1, WaveFade);
        _txtWave.TweenFade(1, WaveFade);
        yield return Wait.Seconds(WaveFade + WaveHold);
        _txtWave.TweenFade(0, WaveFade);
        _imgWaveFrame.TweenFade(0, WaveFade).Then(() => _imgWaveFrame.Node.SetActive(false));
    }
}
