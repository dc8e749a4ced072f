/*
 * Sets the bar's fill and moves the pointer by the same share, so the two stay together. Both
 * SetFillAmount overloads end in UpdatePointer, which reads the fill back from the image.
 */
namespace Quintar.Game.Battle.Hud;

/// <summary>The fill of the level bar, which carries the pointer along.</summary>
public sealed class ProgressBarFill : Behaviour
{
    /// <summary>Tenths of the bar's travel in pixels, downwards.</summary>
    const float PointerSteps = 10;

    public Image _imgFill = null!;
    public WaveProgressPointer _pointer = null!;
    public float _pointerFactor = -51;

    public void SetFillAmount(int amount, int total, LevelType levelType, bool forceUpdate)
    {
        // The cast keeps the fraction that integer division would drop: 3 of 4 gives 0.75. A
        // negative amount counts as zero.
        _imgFill.Fill = (float)Math.Max(amount, 0) / total;
        UpdatePointer(levelType, forceUpdate);
    }

    public void SetFillAmount(float amount, LevelType levelType, bool forceUpdate)
    {
        _imgFill.Fill = Scalar.Clamp01(amount);
        UpdatePointer(levelType, forceUpdate);
    }

    /// <summary>
    /// Half full gives 0.5 * -51 * 10 = -255, and a full bar -510.
    /// </summary>
    public void UpdatePointer(LevelType levelType, bool forceUpdate) =>
        _pointer.SetPosition(_imgFill.Fill * _pointerFactor * PointerSteps, levelType, forceUpdate);

    public void ShowIcon(LevelType type) => _pointer.Show(type);

    public void RandomFillAmount() => SetFillAmount(Rng.Value, LevelType.Normal, false);

    protected override void OnCreated() => _imgFill ??= Node.Need<Image>();
}
