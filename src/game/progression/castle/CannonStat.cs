namespace Quintar.Game.Progression.Castle;

/// <summary>One of a cannon's numbers, shown only when the cannon has it, with its gain a level when there is one.</summary>
public sealed class CannonStat : Behaviour
{
    public Label lblValue = null!;
    public Label lblUpgrade = null!;

    public void Show(float value, float gain, string valueText, string gainText)
    {
        Node.SetActive(value > 0);
        lblValue.Text = valueText;
        lblUpgrade.Text = gainText;
        lblUpgrade.Node.SetActive(gain > 0);
    }
}
