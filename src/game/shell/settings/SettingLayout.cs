/*
 * Builds the settings popup: the controls are stored in SettingController's fields, and its
 * methods become their handlers. Build makes the controller first, small helpers make the rows,
 * and Flags fills the language toggles while the grid takes its children. The controller writes
 * the kept values into these controls when it starts, so the fields must be filled by then. The
 * token alert is a second popup, held by this one.
 */
namespace Quintar.Game.Shell.Settings;

/// <summary>Switches in a well, the flags to choose a language from, and the ways out.</summary>
public static class SettingLayout
{
    const float RowHeight = 96;
    const float FlagSize = 132;
    /// <summary>
    /// The eleven languages fall into a row of six and a row of five.
    /// </summary>
    const int FlagColumns = 6;

    public static readonly Template Template = new("Setting", Build);

    public static Node Build()
    {
        var setting = new SettingController();
        // One object in two roles: attached to the node below, and kept by the setting for
        // CloseAction to fall back on when GamePopupController is not showing this popup.
        var popup = setting.popup = new PopupController();
        var languages = new ToggleGroup();
        // The frame rate handler is a lambda because OnToggleFrameRateChanged wants the toggle
        // itself; it reads the field at the press, after the out argument has been set.
        return Popup(
                Key("settings_title"),
                Column(
                    28,
                    Well(
                            Column(
                                10,
                                SwitchRow(
                                    "icons/sound",
                                    Key("settings_sound"),
                                    out setting._tgSound,
                                    setting.OnChangeSound
                                ),
                                SwitchRow(
                                    "icons/music",
                                    Key("settings_music"),
                                    out setting._tgMusic,
                                    setting.OnChangeMusic
                                ),
                                SwitchRow("icons/fast", Key("settings_frame_rate"), out setting._toggleFrameRate, () =>
                                    setting.OnToggleFrameRateChanged(setting._toggleFrameRate)
                                ),
                                ChoiceRow(
                                    "icons/target",
                                    Key("settings_damage"),
                                    out setting._lblShowTextDamage,
                                    setting.OnButtonShowDamageClicked
                                ),
                                ChoiceRow(
                                    "icons/hand",
                                    Key("settings_skill_area"),
                                    out setting._txtSkillArea,
                                    setting.OnButtonSkillAreaClicked
                                )
                            )
                        )
                        .FillWidth(),
                    Divider(Key("settings_language")),
                    Grid(FlagColumns, 14, Flags(setting, languages)).Packed(Align.Center),
                    Button(Key("settings_apply_language"), Tone.Go, out setting.langChange, setting.ApplyLanguage)
                        .Named("ApplyLanguage"),
                    Row(
                        20,
                        Button(Key("settings_community"), Tone.Info, setting.FbAction, ButtonSize.Small, "icons/link"),
                        Button(Key("settings_token"), Tone.Info, setting.InfoAction, ButtonSize.Small, "icons/info"),
                        Button(Key("settings_quit"), Tone.Danger, setting.QuitAction, ButtonSize.Small)
                    ),
                    DimText(size: 30).Ref(out setting._txtVersion)
                ),
                onClose: setting.CloseAction,
                tone: Tone.Info,
                crest: Icon("icons/settings", 170)
            )
            .Holding(TokenAlert(setting).Ref(out setting.popupAlert))
            .Named("Setting")
            .With(setting, popup)
            .Hidden();
    }

    /// <summary>The handlers answer the player's press only: showing the kept state sets the switch too.</summary>
    static Node SwitchRow(Sprite icon, Wording caption, out Toggle toggle, Action onClick)
    {
        var flip = Switch().Named(caption.Source).Ref(out toggle);
        // With Changed instead, OnStarted's writing of a kept value would call OnChangeSound,
        // which inverts and stores that value and then writes IsOn again.
        toggle.Clicked += onClick;
        return Labelled(icon, caption, flip);
    }

    /// <summary>
    /// The button's caption is the state itself, so it starts empty and the controller writes it:
    /// the damage label in OnStarted, the skill area in OnEnabled.
    /// </summary>
    static Node ChoiceRow(Sprite icon, Wording caption, out Label label, Action onClick) =>
        Labelled(
            icon,
            caption,
            Button("", Tone.Plain, out label, onClick, ButtonSize.Small).Named(caption.Source).Width(170)
        );

    static Node Labelled(Sprite icon, Wording caption, Node control) =>
        Row(22, Icon(icon, 70), Heading(caption, 42).LeftAligned().Grow(), control).Height(RowHeight).FillWidth();

    /// <summary>
    /// Runs lazily, as its result is walked. The toggles must be collected in the order of
    /// SettingLanguages.All, because ShowPopupLanguage uses a language's place there as the index
    /// into languageToggles.
    /// </summary>
    static IEnumerable<Node> Flags(SettingController setting, ToggleGroup group)
    {
        var toggles = new List<Toggle>();
        foreach (var language in SettingLanguages.All)
        {
            var toggle = group.Add(new Toggle());
            var flag = Cell(Grade.Plain, language.Flag, size: FlagSize).Ref(out CellView cell);
            // Each pass of the loop has its own cell variable, so each toggle marks its own flag.
            // Changed also answers when ShowPopupLanguage sets IsOn, which marks the current
            // language without a tap.
            toggle.Changed += on => cell.Selected = on;
            toggles.Add(toggle);
            // A tap only picks: OnChangeLanguage notes the name and rewrites the apply caption,
            // and ApplyLanguage does the switching.
            yield return flag.Named(language.Name).With(toggle).Tappable(() => setting.OnChangeLanguage(language.Name));
        }

        // Reached after the last flag has been taken; until then the array is empty, and
        // ShowPopupLanguage would index past its end.
        setting.languageToggles = [.. toggles];
    }

    /// <summary>
    /// InfoAction finds both controllers through this node, so both must be attached to it. The
    /// alert has a PopupController of its own, so that its buttons close the alert and not the
    /// settings. Copying reads the token from Prefs again, not from the label.
    /// </summary>
    static Node TokenAlert(SettingController setting)
    {
        var alert = new AlertController();
        var popup = new PopupController();
        return Popup(
                out alert.lblTitle,
                Column(
                    36,
                    BodyText().Width(700).FromOutside().Ref<Label>(out alert.lblContent),
                    Row(
                        24,
                        Button(Key("settings_copy"), Tone.Go, setting.CopyToken).Named("CopyToken"),
                        Button(Key("close"), Tone.Info, out alert.lblClose, popup.ClosePopup).Named("CloseAlert")
                    )
                ),
                onClose: popup.ClosePopup,
                tone: Tone.Info
            )
            .Named("TokenAlert")
            .With(alert, popup)
            .Hidden();
    }
}
