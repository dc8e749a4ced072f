namespace Quintar.Game.Shell.Language;

/// <summary>Every label of the stage, shown or put away, says its text again in the language just applied.</summary>
static class Rewording
{
    public static void Everywhere()
    {
        foreach (var label in Stage.FindAll<Label>(includeInactive: true))
            label.Text = Lang.Reworded(label.Text);
    }
}
