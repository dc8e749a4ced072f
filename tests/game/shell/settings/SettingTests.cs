using Quintar.Tests.Support;
using Quintar.Workbench.Driving;

namespace Quintar.Tests.Game.Shell.Settings;

public sealed class SettingTests : GameTest
{
    static SoundManager Sound => SoundManager.instance;

    SettingController Open()
    {
        MainControllerLayout.Template.Create(Stage.Persistent).ShowPopupSetting();
        Game.Wait(0.6f);
        return MainController.instance!.popupSetting!.Need<SettingController>();
    }

    [Fact]
    public void OpeningKeepsTheSoundAndATapFlipsIt()
    {
        Open();
        Assert.Equal((true, true), (Sound.isPlaySound, Sound.isPlayMusic));

        Game.Tap("Setting/settings_sound");
        Game.Tap("Setting/settings_music");
        Assert.Equal((false, false), (Sound.isPlaySound, Sound.isPlayMusic));
        Assert.Equal((0, 0), (Prefs.GetInt(SoundManager.SoundKey, 1), Prefs.GetInt(SoundManager.MusicKey, 1)));
        Assert.Null(SoundManager.PlaylistController.Name);

        Game.Tap("Setting/settings_music");
        Assert.Equal((true, 1), (Sound.isPlayMusic, Prefs.GetInt(SoundManager.MusicKey)));
    }

    [Fact]
    public void TheCurrentLanguageIsMarkedAndOnlyAnotherPickChangesTheCaption()
    {
        Lang.getInstance().setLanguage("French");
        var setting = Open();
        Assert.True(setting.languageToggles[SettingLanguages.IndexOf("French")].IsOn);
        Assert.Equal("Changer", setting.langChange.Text);
        Assert.Equal("Paramètres", Lang.Text("settings_title"));

        Game.Tap("Setting/German");
        Assert.Equal("Ändern", setting.langChange.Text);
        Game.Tap("Setting/ApplyLanguage");
        Assert.Equal(("German", "German"), (Lang.getInstance().curLanguage, Prefs.GetString(Lang.SavedKey)));
    }

    [Fact]
    public void ApplyingTheSameLanguageAgainLoadsNothing()
    {
        Lang.getInstance().setLanguage("German");
        var table = Lang.getInstance().languageData;
        var setting = Open();
        setting.OnChangeLanguage("German");
        setting.ApplyLanguage();
        Assert.Same(table, Lang.getInstance().languageData);
    }

    [Fact]
    public void ANewLanguageRewritesTheTextsOnScreen()
    {
        var setting = Open();
        setting._txtSkillArea.Text = "stale";
        Lang.getInstance().languageData = new(Lang.getInstance().languageData)
        {
            ["settings_title"] = "stale",
            ["right"] = "stale",
        };
        Game.Step();
        Assert.DoesNotContain("Settings", Sight.Texts());

        Game.Tap("Setting/Korean");
        Game.Tap("Setting/ApplyLanguage");
        Game.Step();
        Assert.Equal(("오른쪽", "Korean"), (setting._txtSkillArea.Text, Lang.getInstance().curLanguage));
        Assert.Contains("설정", Sight.Texts());
    }

    [Fact]
    public void DamageNumbersAndFrameRateAreKeptAtOnce()
    {
        var setting = Open();
        Assert.Equal("ON", setting._lblShowTextDamage!.Text);
        Game.Tap("Setting/settings_damage");
        Assert.Equal(("OFF", 0), (setting._lblShowTextDamage.Text, Prefs.GetInt(PlayerPreferDefined.SHOW_DAMAGE, 1)));

        Game.Tap("Setting/settings_frame_rate");
        Assert.Equal((30, 0), (Time.FrameRate, Prefs.GetInt(PlayerPreferDefined.HIGH_FRAME_RATE, 1)));
    }

    [Theory]
    [InlineData("", false, "Please check your internet connection")]
    [InlineData("", true, null)]
    [InlineData("f3c1-9a7e", true, "f3c1-9a7e")]
    public void TheTokenIsShownWhenThereIsOne(string token, bool online, string? shown)
    {
        Prefs.SetString("PushToken", token);
        LocalNetwork.SetReachable(online);
        Open();
        Game.Tap("Setting/settings_token");
        Game.Wait(0.6f);
        if (shown == null)
            Assert.False(Sight.Shows("Alert") || Sight.Shows("TokenAlert"));
        else
            Assert.Contains(shown, Sight.Texts());
        if (token != "")
        {
            Game.Tap("TokenAlert/CopyToken");
            Assert.Equal(token, Host.Current.Clipboard);
        }
    }

    [Fact]
    public void QuitAsksAndThenClosesTheWindow()
    {
        Open();
        Game.Tap("Setting/settings_quit");
        Game.Wait(0.6f);
        Assert.False(Sight.Shows("Setting"));
        Game.Tap("QuitGame/Quit");
        Assert.True(Host.Current.QuitRequested);
    }

    [Fact]
    public void TheBackKeyClosesTheSettings()
    {
        Open();
        Game.Back();
        Game.Wait(0.6f);
        Assert.False(Sight.Shows("Setting"));
    }
}
