namespace Quintar.Game.Progression.Crafting;

public static class ItemRecipeLayout
{
    public const float Size = 190;

    public static readonly Template<ItemRecipeUI> Template = new("RecipeCell", () => Build());

    public static Node Build(float size = Size)
    {
        var view = new ItemRecipeUI();
        return Column(
                2,
                Cell(size: size)
                    .Ref(out view.cell)
                    .Holding(
                        Tag(Key("new"), size: 24)
                            .Turned(8)
                            .Pinned(Anchor.TopLeft, -4, -4)
                            .Hidden()
                            .Ref(out view.imgNews),
                        Tag(Key("craft_can_make"), Tone.Go, 24)
                            .Pinned(Anchor.Top, 0, -6)
                            .Hidden()
                            .Ref(out view.canCraftObj)
                    ),
                DimText("", 22).Width(size).Ref<Label>(out view.lblName)
            )
            .Named("RecipeCell")
            .With(view)
            .Tappable(view.SelectRecipe);
    }
}
