/*
 * Builds the cell of one ally around a fresh AlliesItemUI, whose OnSelectHero answers a tap on the
 * column.
 */
namespace Quintar.Game.Progression.Allies;

public static class AlliesItemLayout
{
    public static readonly Template<AlliesItemUI> Template = new("AllyItem", Build);

    public static Node Build()
    {
        var item = new AlliesItemUI();
        // The badge starts hidden, since only SetHeroData knows whether the ally is new.
        return Column(
                4,
                Stack(
                    Cell(size: 190).Ref(out item.cell),
                    Tag(Key("new"), Tone.Danger, 24).Pinned(Anchor.TopRight, 8, -8).Ref(out item.imgNews).Hidden()
                ),
                Heading("", 26).Ref<Label>(out item.lblHeroName).Width(190)
            )
            .Tappable(item.OnSelectHero)
            .Named("AllyItem")
            .With(item);
    }
}
