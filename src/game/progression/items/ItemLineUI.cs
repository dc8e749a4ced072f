namespace Quintar.Game.Progression.Items;

/// <summary>One line of an item's stat sheet: its name, value and what each level adds.</summary>
public sealed class ItemLineUI : Behaviour
{
    public StatView line = null!;

    public void SetItemLineData(string name, float value, float lvUp)
    {
        line.Name.Text = name;
        line.Value.Text = ZTHelper.FormatFigure(value);
        line.Gain.Text = lvUp > 0 ? ZTHelper.FigureGain(value, value + lvUp) : "";
    }
}
