/*
 * Opens the settings popup through a new main controller over the home backdrop. Most entries
 * begin from the "start" save and then act on the open popup, while one reopens what an earlier
 * run left behind.
 */
using Quintar.Workbench.Driving;
using Quintar.Workbench.Saves;

namespace Quintar.Workbench.Showcase.Settings;

/// <summary>The settings popup as the shell opens it, in a few telling states.</summary>
sealed class SettingShowcase : IShowcase
{
    public IEnumerable<Entry> Entries =>
        [
            Opened("settings/screen", _ => { }),
            new("settings/kept", Kept),
            Opened("settings/picked-german", setting => setting.OnChangeLanguage("German")),
            Opened("settings/sound-off", setting =>
            {
                setting.OnChangeSound();
                setting.OnChangeMusic();
                setting.OnButtonShowDamageClicked();
            }),
            Opened("settings/token", setting =>
            {
                // Stored before InfoAction runs, so the key already holds a value when the action
                // is called.
                Prefs.SetString("PushToken", "f3c1-9a7e-22d0-5b4c");
                setting.InfoAction();
            }),
        ];

    /// <summary>The choices of an earlier run, read back as start-up reads them.</summary>
    static void Kept(Driver game)
    {
        game.Close();
        game.Prepare();
        // The language is set before the popup is created; with no saved choice it falls back to
        // English.
        Lang.getInstance().setLanguage(Prefs.GetString(Lang.SavedKey, Lang.English));
        Stage.Add(Screen(0, Backdrop("scenery/home")));
        MainControllerLayout.Template.Create(Stage.Persistent).ShowPopupSetting();
        game.Wait(0.6f);
    }

    static Entry Opened(string name, Action<SettingController> then) => new(name, game =>
        {
            game.Prepare("start");
            Stage.Add(Screen(0, Backdrop("scenery/home")));
            MainControllerLayout.Template.Create(Stage.Persistent).ShowPopupSetting();
            game.Wait(0.1f);
            // Runs after a short wait, because popupSetting is filled only by the ShowPopupSetting
            // call above.
            then(MainController.GetInstance().popupSetting!.Need<SettingController>());
            game.Wait(0.6f);
        });
}
