/*
 * Builds the debug panel as a node tree and hands back the HeroDebugInfo whose fields point into
 * it. Build makes that object first, and Readout and Input fill its labels and text fields through
 * out parameters as the tree is put together. The save button passes the same object to the
 * caller's save action, which can read what was typed from its fields.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>The debug panel: its two readouts, the five inputs, what each part has cost, and the save button.</summary>
public static class HeroDebugInfoLayout
{
    /// <summary>
    /// Passed to TextInput for evolution and skills as well as for level.
    /// </summary>
    const int DigitsOfLevel = 4;

    public static Node Build(out HeroDebugInfo info, Action<HeroDebugInfo> save)
    {
        // The local p is needed because a C# lambda, such as the save button's, may not capture an
        // out parameter.
        var p = info = new HeroDebugInfo();
        return Slab(
                Palette.Well,
                Column(
                    10,
                    Row(
                        24,
                        Readout(Key("debug_dps"), out p.lblDamages),
                        Readout(Key("debug_coins_on_hero"), out p.lblCoinsUsed)
                    ),
                    Row(
                        12,
                        Input(Key("debug_level"), out p.txtLevel, out p.lblUpgradeHeroCoins),
                        Input(Key("debug_evolution"), out p.txtEvo, out _),
                        Row(
                                12,
                                Input(Key("debug_skill"), out p.txtSkill1, out p.lblUpgradeSkill1),
                                Input(Key("debug_skill"), out p.txtSkill2, out p.lblUpgradeSkill2),
                                Input(Key("debug_skill"), out p.txtSkill3, out p.lblUpgradeSkill3)
                            )
                            .Ref(out p.skillInputs)
                    ),
                    Button(Key("debug_save"), Tone.Go, () => save(p), ButtonSize.Small).Named("DebugSave")
                )
            )
            .Pad(16, 12)
            .FillWidth()
            .Named("DebugInfo")
            .With(p);
    }

    static Node Readout(Wording name, out Label? value) =>
        Row(8, DimText(name, 26).Wrapped(false), Number("", 30).Ref<Label>(out value));

    static Node Input(Wording name, out TextField? field, out Label? spent)
    {
        var input = TextInput(name, DigitsOfLevel).Width(150).Ref<TextField>(out field);
        var typed = field!;
        // Digits 0 to 9 alone pass, so no sign or decimal point can be typed; the text can still
        // be empty, since a tap clears it.
        typed.Accepts = char.IsAsciiDigit;
        // A tap starts the number afresh, as a tester means to replace it.
        typed.Clicked += () => typed.Text = "";
        return Column(4, DimText(name, 22).Wrapped(false), input, Number("", 22).Ref<Label>(out spent));
    }
}
