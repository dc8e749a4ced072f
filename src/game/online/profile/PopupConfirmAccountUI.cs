namespace Quintar.Game.Online.Profile;

/// <summary>Asks whether to take the account's cloud copy or to overwrite it with this device's progress.</summary>
public sealed class PopupConfirmAccountUI : Behaviour
{
    public Label? langContent;
    public Label? langOverwrite;
    public Label? langGetdata;

    protected override void OnEnabled()
    {
        langContent?.Text = Lang.Text("account_alert");
        langOverwrite?.Text = Lang.Text("overwrite_data");
        langGetdata?.Text = Lang.Text("get_data");
    }
}
