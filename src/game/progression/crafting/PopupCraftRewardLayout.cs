/*
 * Builds the reward popup's nodes, hidden at first, and stores those that change in the fields of
 * a new PopupCraftReward, which is handed back for the caller to fill and show.
 */
namespace Quintar.Game.Progression.Crafting;

public static class PopupCraftRewardLayout
{
    const float Shine = 460;
    const float AllyHeight = 360;

    public static Node Build(out PopupCraftReward popup)
    {
        var p = popup = new PopupCraftReward();
        var ally = Figure(null, AllyHeight).Ref(out FigureView figure);
        p._alliesUI = new HeroOutGameUI { _figure = figure };
        // The item cell and the ally figure share the same spot over the glow. The ally starts
        // hidden, and the controller later shows one of the two.
        var item = Stack(
                Halo(Palette.Gold, Shine).Ref<Image>(out p._imgGlow),
                SunRays(Shine + 60),
                Cell(size: 240).Ref<CellView>(out p._imgItemIcon).Pinned(Anchor.Center),
                ally.At(Anchor.Bottom, 0, -20).With(p._alliesUI).Hidden()
            )
            .Size(Shine);
        var stat = Row(
                12,
                Icon((Sprite?)null, 48).Ref<Image>(out p._imgStatIcon),
                BodyText("").Ref<Label>(out p._txtStatName),
                Number("", 38).Ref<Label>(out p._txtStatValue)
            )
            .Ref(out p._statLine);
        var body = Column(
            12,
            item,
            Heading("", 44).Ref<Label>(out p._txtItemName),
            Title("", 34).Ref<Label>(out p._txtRarity),
            stat,
            Button(Key("claim"), Tone.Go, p.OnButtonClaimClicked).Named("Claim")
        );
        var shown = Popup(out Label title, body, tone: Tone.Gold, width: 760).Named("CraftReward").With(p).Hidden();
        // Popup makes the title itself, so the label reaches the controller only after the body is
        // built.
        p.lblTitle = title;
        return shown;
    }
}
