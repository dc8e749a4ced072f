namespace Quintar.Game.Progression.Crafting;

public static class PopupCraftRewardLayout
{
    public static Node Build(out PopupCraftReward popup)
    {
        var p = popup = new PopupCraftReward();
        var item = Stack(
                Halo(Palette.Gold, 460).Ref<Image>(out p._imgGlow),
                SunRays(520),
                Cell(size: 240).Ref<CellView>(out p._imgItemIcon).Pinned(Anchor.Center)
            )
            .Size(460);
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
        return Popup(Key("craft_made"), body, tone: Tone.Gold, width: 760).Named("CraftReward").With(p).Hidden();
    }
}
