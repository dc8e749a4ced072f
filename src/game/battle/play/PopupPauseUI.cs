/*
 * Looks the texts up again on every enable, and skips any label whose button PopupPauseLayout left
 * out, since its field is then null.
 */
namespace Quintar.Game.Battle.Play;

/// <summary>Fills the pause popup's texts each time it shows.</summary>
public sealed class PopupPauseUI : Behaviour
{
    public Label? langHome;
    public Label? langContinue;
    public Label? langReplay;
    public Label? langTitle;

    protected override void OnEnabled()
    {
        langHome?.Text = Lang.Text("home");
        langContinue?.Text = Lang.Text("continue");
        langReplay?.Text = Lang.Text("replay");
        langTitle?.Text = Lang.Text("pause");
    }
}
