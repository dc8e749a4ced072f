namespace Quintar.Game.Shell.Settings;

// The language, and the push token that players read out to us when they write.
public sealed partial class SettingController
{
    /// <summary>Marks the current language without touching the apply caption.</summary>
    public void ShowPopupLanguage()
    {
        selectLanguage = Lang.getInstance().curLanguage ?? Lang.English;
        if (SettingLanguages.IndexOf(selectLanguage) is var index and >= 0)
            languageToggles[index].IsOn = true;
    }

    public void OnChangeLanguage(string language)
    {
        selectLanguage = language;
        if (SettingLanguages.IndexOf(language) is var index and >= 0)
        {
            // In the picked language's own words, which the current table does not hold.
            langChange.Text = SettingLanguages.All[index].ApplyCaption;
            langChange.IsFromOutside = true;
        }
    }

    /// <summary>The texts on screen follow by themselves; the few that this screen writes are written again.</summary>
    public void ApplyLanguage()
    {
        if (selectLanguage == null || selectLanguage == Lang.getInstance().curLanguage)
            return;

        Lang.getInstance().setLanguage(selectLanguage);
        UpdateSkillAreaButton();
    }

    /// <summary>Does nothing: the language is loaded when it is applied.</summary>
    public void LoadLanguage() { }

    public void InfoAction()
    {
        string token = Prefs.GetString(PushTokenKey);
        if (token != "")
        {
            popupAlert.Need<PopupController>().ShowPopup();
            popupAlert.Need<AlertController>().ShowAlert(Lang.Text("settings_token_title"), token);
        }
        else if (!ZTHelper.checkInternetAvail())
            MainController.GetInstance().ShowAlert("", Lang.Text("alert_check_internet"));
    }

    public void CopyToken() => CopyToClipboard(Prefs.GetString(PushTokenKey));

    public void CopyToClipboard(string text) => Host.Current.Clipboard = text;
}
