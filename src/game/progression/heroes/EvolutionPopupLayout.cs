/*
 * Builds the hidden popup for a hero's evolution and hands its moving parts to a
 * VadedoEvolutionHeroUI. Build makes that behaviour first, because the helpers write nodes, labels
 * and bars into its fields and hook its methods to taps. The stat labels start empty, and the
 * effects, the close button and the tap area start hidden, left for the behaviour to drive.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>The card evolution: the hero, what each stat gains as a bar filling up, and the new rank.</summary>
public static class EvolutionPopupLayout
{
    public static readonly Template Template = new("EvolutionHero", Build);

    /// <summary>
    /// A stat's position here is also its index in imgProgress and lblCompare, so damage is 2 in
    /// both.
    /// </summary>
    static readonly (string icon, string caption)[] stats =
    [
        ("health", "blood"),
        ("armour", "armor"),
        ("damage", "damage"),
        ("fire-rate", "rate"),
        ("headshot", "crit"),
    ];

    public static Node Build()
    {
        var popup = new VadedoEvolutionHeroUI();
        var preview = HeroDetailLayout.Build(out popup.heroDetailUI, preview: true);
        // Both arrays must be sized before the rows are built, since Compare writes straight into
        // their elements.
        popup.lblCompare = new Label[stats.Length];
        popup.imgProgress = new BarView[stats.Length];
        // ToList builds the rows once, now; going through the bare query again would make new rows
        // and overwrite the references.
        var bars = stats.Select((stat, index) => Compare(stat.icon, Key(stat.caption), popup, index)).ToList();
        var maxLevel = Row(
            12,
            BodyText(Key("max_level"), 30).LeftAligned().Width(200),
            Bar(Tone.Magic, height: 32).Ref<BarView>(out popup.imgMaxLevelProgress).Grow(),
            Number("", 32).Width(90).Ref<Label>(out popup.lblMaxLevel),
            Number("", 30).Tinted(Palette.Go).Width(90).Ref<Label>(out popup.lblMaxLevelCompare)
        );
        var rank = Stack(
            SunRays(260).Ref(out popup.effectRank).Hidden(),
            Title("", 64).Tinted(Palette.Gold).Ref<Label>(out popup.lblRankUpgrade)
        );
        // The tap area comes last in the stack to lie over the column. The close button is passed
        // apart, as the footer, and is not in this stack.
        var body = Stack(
            Column(12, Stack(Effects(popup), preview), rank, Column(4, bars).FillWidth(), maxLevel.FillWidth()),
            HurryArea(popup)
        );
        var close = Button(Key("close"), Tone.Go, popup.CloseAction)
            .Named("CloseEvolution")
            .Ref(out popup.btnClose)
            .Hidden();
        return Popup(Key("evolution"), body, footer: close).Named("EvolutionPopup").With(popup).Hidden();
    }

    /// <summary>Over the whole body while the reveal plays: a tap brings its end, and the way out, at once.</summary>
    static Node HurryArea(VadedoEvolutionHeroUI popup)
    {
        var press = new Pressable();
        press.Clicked += popup.Hurry;
        return Stack().Pinned(Anchor.Fill).Named("HurryEvolution").With(press).Ref(out popup.hurryArea).Hidden();
    }

    /// <summary>
    /// Both effects are pinned to the centre of the stack they share with the hero preview, and
    /// come before it there.
    /// </summary>
    static Node Effects(VadedoEvolutionHeroUI popup) =>
        Stack(
                Halo(Palette.Magic.WithAlpha(0.45f), 520)
                    .Ref(out popup.effectEvolutionStart)
                    .Hidden()
                    .Pulsing(0.1f, 0.6f),
                SunRays(620).Ref(out popup.effectEvolutionEnd).Hidden()
            )
            .Pinned(Anchor.Center);

    static Node Compare(string icon, Wording caption, VadedoEvolutionHeroUI popup, int index) =>
        Row(
                12,
                Icon($"stats/{icon}", 44),
                BodyText(caption, 30).LeftAligned().Width(150),
                Bar(Tone.Gold, height: 30).Ref(out popup.imgProgress[index]).Grow(),
                Number("", 30).Tinted(Palette.Go).Width(120).Ref(out popup.lblCompare[index])
            )
            .FillWidth();
}
