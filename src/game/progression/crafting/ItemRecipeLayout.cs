namespace Quintar.Game.Progression.Crafting;

public static class ItemRecipeLayout
{
    public const float Size = 190;

    public static readonly Template<ItemRecipeUI> Template = new("RecipeCell", () => Build());

    /// <summary>
    /// Gear for spies or for all, for assault, for engineers. Every gun suits all classes, so the guns' first icon
    /// says so; the armour's first is the spies'.
    /// </summary>
    static readonly Sprite[] gunClasses = ["classes/all", "classes/assault", "classes/engineer"];

    static readonly Sprite[] armourClasses = ["classes/spy", "classes/assault", "classes/engineer"];

    /// <param name="selling">With the sell mark and price of the sell screen, in place of the "can make" tag.</param>
    public static Node Build(float size = Size, bool selling = false)
    {
        var view = new ItemRecipeUI
        {
            sprWeapon = gunClasses,
            sprArmor = armourClasses,
            sprArtifact = "classes/all",
            sprMaterial = "classes/all",
        };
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
                        selling
                            ? SellItemLayout.Build(out view._sellItemUI)
                            : Tag(Key("craft_can_make"), Tone.Go, 24)
                                .Pinned(Anchor.Top, 0, -6)
                                .Hidden()
                                .Ref(out view.canCraftObj),
                        Icon((Sprite?)null, size * 0.24f)
                            .Pinned(Anchor.TopRight, -8, 36)
                            .Ref<Image>(out view.imgRecipeType)
                    ),
                DimText("", 22).Width(size).Ref<Label>(out view.lblName)
            )
            .Named("RecipeCell")
            .With(view)
            .Tappable(view.SelectRecipe);
    }
}
