using System.Reflection;
using Quintar.Game.Online.Service;

namespace Quintar.Game.Shell.Settings;

/// <summary>
/// The settings popup: sound and music, the frame rate, damage numbers, the language, the community page and the push
/// token. Every choice is kept at once, except the language, which waits for its apply button.
/// </summary>
public sealed partial class SettingController : Behaviour
{
    const string PushTokenKey = "PushToken";
    const int HighFrames = 60;
    const int LowFrames = 30;

    /// <summary>The game's page, where players meet.</summary>
    public string communityPage = OnlineSettings.Site + "/community";

    public Toggle _tgSound = null!;
    public Toggle _tgMusic = null!;
    public Toggle _toggleFrameRate = null!;
    public Toggle? _toggleReviceNotification;
    public Label? _lblShowTextDamage;
    public Label _txtSkillArea = null!;
    public Label _txtVersion = null!;
    public Label langChange = null!;
    public Node popupAlert = null!;

    /// <summary>One for each of <see cref="SettingLanguages.All"/>, in its order.</summary>
    public Toggle[] languageToggles = [];

    public PopupController popup = null!;

    /// <summary>Picked on the screen, and not yet applied.</summary>
    public string? selectLanguage;

    static SoundManager Sound => SoundManager.instance;

    protected override void OnStarted()
    {
        UpdateFrameRateStatus();
        _tgSound.IsOn = Sound.isPlaySound;
        _tgMusic.IsOn = Sound.isPlayMusic;
        _txtVersion.Text = Lang.Format("settings_version", AppVersion);
        _lblShowTextDamage?.Text = OnOff(Prefs.GetInt(PlayerPreferDefined.SHOW_DAMAGE, 1) != 0);
        if (_toggleReviceNotification is { } notification)
            notification.IsOn = Prefs.GetInt(PlayerPreferDefined.HIGH_FRAME_RATE, 1) > 0;
        ShowPopupLanguage();
    }

    protected override void OnEnabled() => UpdateSkillAreaButton();

    public void OnChangeSound()
    {
        Sound.isPlaySound = !Sound.isPlaySound;
        Store(SoundManager.SoundKey, Sound.isPlaySound);
        Sound.PlayButtonClick();
        _tgSound.IsOn = Sound.isPlaySound;
    }

    public void OnChangeMusic()
    {
        Sound.isPlayMusic = !Sound.isPlayMusic;
        Store(SoundManager.MusicKey, Sound.isPlayMusic);
        if (Sound.isPlayMusic)
            Sound.PlayBgMusic();
        else
            SoundManager.PlaylistController.Stop();
        Sound.PlayButtonClick();
        _tgMusic.IsOn = Sound.isPlayMusic;
    }

    /// <summary>Shows the kept rate; only the player's own flips of the switch change it.</summary>
    public void UpdateFrameRateStatus() =>
        _toggleFrameRate.IsOn = Prefs.GetInt(PlayerPreferDefined.HIGH_FRAME_RATE, 1) == 1;

    public void OnToggleFrameRateChanged(Toggle toggle)
    {
        Prefs.SetInt(PlayerPreferDefined.HIGH_FRAME_RATE, toggle.IsOn ? 1 : 0);
        Time.FrameRate = toggle.IsOn ? HighFrames : LowFrames;
    }

    /// <summary>Only keeps the choice: the home screen applies it when it next starts.</summary>
    public void OnToggleReviceNotification(Toggle toggle) => Store(PlayerPreferDefined.HIGH_FRAME_RATE, toggle.IsOn);

    public void OnButtonShowDamageClicked()
    {
        bool show = Prefs.GetInt(PlayerPreferDefined.SHOW_DAMAGE, 1) == 0;
        _lblShowTextDamage?.Text = OnOff(show);
        Store(PlayerPreferDefined.SHOW_DAMAGE, show);
    }

    /// <summary>Which side the skill buttons should take is not decided yet.</summary>
    public void OnButtonSkillAreaClicked() { }

    public void UpdateSkillAreaButton() =>
        _txtSkillArea.Text = Lang.Text(Prefs.GetInt(PlayerPreferDefined.SKILL_AREA) != 0 ? "left" : "right");

    /// <summary>Leaves through the shell's question, which closes the window.</summary>
    public void QuitAction()
    {
        CloseAction();
        MainController.GetInstance().ShowPopupQuitGame();
    }

    public void FbAction() => Host.Current.OpenAddress(communityPage);

    public void CloseAction()
    {
        if (GamePopupController.instance is { } host && host.curPopup == Node)
            host.ClosePopup();
        else
            popup.ClosePopup();
    }

    static string AppVersion =>
        typeof(SettingController)
            .Assembly.GetCustomAttribute<AssemblyInformationalVersionAttribute>()
            ?.InformationalVersion
        ?? "1.0";

    static string OnOff(bool on) => Lang.Text(on ? "settings_on" : "settings_off");

    static void Store(string key, bool on)
    {
        Prefs.SetInt(key, on ? 1 : 0);
        Prefs.Save();
    }
}
