namespace Quintar.Game.Shell.Popups;

/// <summary>Fills one of the shared alerts; the quit alert also carries the way out.</summary>
public sealed class AlertController : Behaviour
{
    public Label? lblTitle;
    public Label? lblContent;
    public Label? lblClose;

    public void ShowAlert(string title, string content)
    {
        lblTitle?.Text = title;
        lblContent?.Text = content;
        lblClose?.Text = Lang.Text("close");
    }

    /// <summary>Closes the window: the game leaves the screen and ends.</summary>
    public void QuitGameAction() => Host.Current.Quit();
}
