namespace Quintar.Game.Battle.Scene;

/// <summary>One wave's cell on the strip under the wave's title.</summary>
public static class WaveCellLayout
{
    public static readonly Template<WaveCellUI> Template = new(nameof(WaveCellUI), () =>
    {
        var cell = new WaveCellUI();
        return Bar(out cell.imgFill, Tone.Gold, height: 22).AtLeast(40).Grow().Named("WaveCell").With(cell);
    });
}
