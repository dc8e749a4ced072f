namespace Quintar.Game.Widgets;

/// <summary>Keeps a label in the player's language, until someone writes another text into it.</summary>
public sealed class Translation(Label label, Wording wording) : Behaviour
{
    string written = label.Text;

    protected override void OnEnabled() => Refresh();

    protected override void OnLateUpdate() => Refresh();

    void Refresh()
    {
        if (label.Text == written)
            label.Text = written = wording.Text;
    }
}
