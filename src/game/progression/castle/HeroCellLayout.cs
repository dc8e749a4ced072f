namespace Quintar.Game.Progression.Castle;

/// <summary>A hero or ally cell of the castle lists: the portrait in its grade's frame, name, power and marks.</summary>
public static class HeroCellLayout
{
    public static readonly Template<HeroCellTabCastleUI> Template = new("HeroCell", () => Build());

    /// <summary>For the castle page, where room is short.</summary>
    public static readonly Template<HeroCellTabCastleUI> Small = new("HeroCell", () => Build(128));

    public static Node Build(float size = 170, bool withPower = true)
    {
        var cell = new HeroCellTabCastleUI();
        return Column(
                2,
                Stack(
                    Cell(size: size).Ref(out cell.cell),
                    Icon("icons/check", size * 0.26f).Pinned(Anchor.TopLeft, 6, 6).Ref(out cell.checkMarkObj).Hidden(),
                    Tag(Key("new"), Tone.Danger, 22).Pinned(Anchor.TopRight, 6, -6).Ref(out cell.imgNews).Hidden()
                ),
                Heading("", 24).Ref<Label>(out cell.lblName).Width(size),
                withPower ? DimText("", 22).Wrapped(false).Ref<Label>(out cell._txtCP) : null
            )
            .Tappable(cell.SelectHero)
            .Named("HeroCell")
            .With(cell);
    }
}
