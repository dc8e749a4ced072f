/*
 * Works the settings popup as a player does and checks the live state, the saved preferences and
 * the texts on screen. Open creates the main controller, shows the popup and hands back its
 * controller once it has had time to appear. Anything the popup should find on opening, such as
 * the language or the push token, is set before that call. A language takes two steps: a pick
 * changes the caption, and ApplyLanguage then makes it the current one.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Driving;

namespace Quintar.Tests.Game.Shell.Settings;

public sealed class SettingTests : GameTest
{
    static SoundManager Sound => SoundManager.instance;

    /// <summary>
    /// Needs a fresh main controller, so a test calls it once. The names that tests tap, such as
    /// Setting/settings_sound, can be reached only after the wait.
    /// </summary>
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
        // Filling the switches on opening must not count as a tap, which would turn both off.
        Assert.Equal((true, true), (Sound.isPlaySound, Sound.isPlayMusic));

        Game.Tap("Setting/settings_sound");
        Game.Tap("Setting/settings_music");
        Assert.Equal((false, false), (Sound.isPlaySound, Sound.isPlayMusic));
        // The default passed is 1, so a 0 can come only from a saved value.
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
        // The caption is already in the picked language, although nothing has been applied yet.
        Assert.Equal("Ändern", setting.langChange.Text);
        Game.Tap("Setting/ApplyLanguage");
        Assert.Equal(("German", "German"), (Lang.getInstance().curLanguage, Prefs.GetString(Lang.SavedKey)));
    }

    [Fact]
    public void ApplyingTheSameLanguageAgainLoadsNothing()
    {
        Lang.getInstance().setLanguage("German");
        // Taken once German is loaded. Assert.Same compares the object and not its contents, so
        // even an equal table loaded anew would fail.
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
        // Turns the damage label to its off text first. That text depends on the switch, so the
        // new language must rewrite it for the state it is in.
        Game.Tap("Setting/settings_damage");
        Assert.Contains("Settings", Sight.Texts());

        Game.Tap("Setting/Korean");
        Game.Tap("Setting/ApplyLanguage");
        // The texts on screen are looked at only after one more step, which gives them the chance
        // to take the new language.
        Game.Step();
        Assert.Equal(("오른쪽", "Korean"), (setting._txtSkillArea.Text, Lang.getInstance().curLanguage));
        Assert.Contains("설정", Sight.Texts());
        Assert.Equal(Lang.Text("settings_off"), setting._lblShowTextDamage!.Text);
        Assert.DoesNotContain("Settings", Sight.Texts());
    }

    /// <summary>A number reads as the player's language writes it, and a figure on screen follows a new language.</summary>
    [Theory]
    [InlineData("English", "1,500", "2.5", "-1,500,000", "1,000K")]
    [InlineData("German", "1.500", "2,5", "-1.500.000", "1.000K")]
    [InlineData("Russian", "1\u00A0500", "2,5", "-1\u00A0500\u00A0000", "1\u00A0000К")]
    [InlineData("Japanese", "1,500", "2.5", "-1,500,000", "1,000K")]
    public void NumbersAreWrittenInTheMarksOfTheLanguage(
        string language,
        string thousands,
        string fraction,
        string negative,
        string shortened
    )
    {
        // The label is made under the first language and never set again by the test, yet it must
        // end up in the marks of the new one.
        var figure = Stage.Add(Screen(10, Title(ZTHelper.FormatNumber(1500)))).GetBelow<Label>()!;
        var setting = Open();
        setting.OnChangeLanguage(language);
        setting.ApplyLanguage();
        // 999,600 is 999.6 thousand, which rounds up to 1,000K: it keeps the thousands sign and
        // gets a grouping mark of its own. The last value is the label made before the change.
        Assert.Equal(
            (thousands, fraction, negative, shortened, thousands),
            (
                ZTHelper.FormatNumber(1500),
                ZTHelper.FormatDecimal(2.5),
                ZTHelper.FormatNumber(-1_500_000),
                ZTHelper.FormatGameMoney(999_600),
                figure.Text
            )
        );
    }

    [Fact]
    public void DamageNumbersAndFrameRateAreKeptAtOnce()
    {
        var setting = Open();
        Assert.Equal("ON", setting._lblShowTextDamage!.Text);
        Game.Tap("Setting/settings_damage");
        Assert.Equal(("OFF", 0), (setting._lblShowTextDamage.Text, Prefs.GetInt(PlayerPreferDefined.SHOW_DAMAGE, 1)));

        Game.Tap("Setting/settings_frame_rate");
        // Switching the high frame rate off brings the game to 30 at once, without waiting for the
        // popup to close.
        Assert.Equal((30, 0), (Time.FrameRate, Prefs.GetInt(PlayerPreferDefined.HIGH_FRAME_RATE, 1)));
    }

    [Theory]
    [InlineData("", false, "Please check your internet connection")]
    [InlineData("", true, null)]
    [InlineData("f3c1-9a7e", true, "f3c1-9a7e")]
    public void TheTokenIsShownWhenThereIsOne(string token, bool online, string? shown)
    {
        // Both are set before the tap, which chooses between the token, the connection warning and
        // no popup.
        Prefs.SetString("PushToken", token);
        LocalNetwork.SetReachable(online);
        Open();
        Game.Tap("Setting/settings_token");
        Game.Wait(0.6f);
        // A null means that neither popup may appear. Otherwise the given text, a warning or the
        // token itself, must be on screen.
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
        // The question takes the place of the settings, and the window is asked to close only by
        // the button inside it.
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
