/*
 * Lays out a picture cell beside a growing column of four texts, all blank, and stores them in a
 * new RecipeDetailUI, whose SetRecipeDetail must be called to fill them in.
 */
namespace Quintar.Game.Progression.Crafting;

public static class RecipeDetailLayout
{
    public static Node Build(out RecipeDetailUI detail)
    {
        var d = detail = new RecipeDetailUI();
        return Row(
                28,
                Cell(size: 230).Ref<CellView>(out d.imgItems),
                Column(
                        6,
                        Heading("", 42).LeftAligned().Ref<Label>(out d.lblItemName),
                        BodyText("").LeftAligned().Ref<Label>(out d._txtRarity),
                        DimText("").LeftAligned().Ref<Label>(out d.lblHeroType),
                        DimText("", 28).LeftAligned().Ref<Label>(out d.lblItemDes)
                    )
                    .Grow()
            )
            .FillWidth()
            .Named("RecipeDetail")
            .With(d);
    }
}
