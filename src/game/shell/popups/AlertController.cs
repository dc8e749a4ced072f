namespace Quintar.Game.Shell.Popups;

/// <summary>Fills one of the shared alerts; the quit alert also carries the way out.</summary>
public sealed class AlertController : Behaviour
{
    public Label? lblTitle;
    public Label? lblContent;
    public Label? lblClose;

    const string UntitledKey = "alert_title";

    public void ShowAlert(string title, string content)
    {
        // Many alerts come without a title; the ribbon then names it a notice rather than stand empty.
        lblTitle?.Text = title.Length > 0 ? title : Lang.Text(UntitledKey);
        lblContent?.Text = content;
        lblClose?.Text = Lang.Text("close");
    }

    /// <summary>Closes the window: the game leaves the screen and ends.</summary>
    public void QuitGameAction() => Host.Current.Quit();
}
