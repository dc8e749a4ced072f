/*
 * Builds an item cell's nodes and binds them to a new ItemUI, whose SelectItem answers taps. Both
 * templates go through the same Build and differ only in the sell part.
 */
namespace Quintar.Game.Progression.Items;

public static class ItemUILayout
{
    public const float Size = 208;

    public static readonly Template<ItemUI> Template = new("ItemCell", () => Build());

    /// <param name="selling">With the sell mark and price of the sell screen.</param>
    public static Node Build(float size = Size, bool selling = false)
    {
        var view = new ItemUI();
        var node = Cell(size: size).Ref(out view.cell);
        // Setting _sellItemUI also switches what a tap does: SelectItem marks the stack for sale
        // when it is present and opens the item when it is null.
        if (selling)
            node.Holding(SellItemLayout.Build(out view._sellItemUI));
        return node.Holding(
                Tag(Key("new"), size: 26).Turned(8).Pinned(Anchor.TopLeft, -4, -4).Hidden().Ref(out view.imgNews)
            )
            .Named("ItemCell")
            .With(view)
            .Tappable(view.SelectItem);
    }

    public static readonly Template<ItemUI> SellTemplate = new("SellCell", () => Build(selling: true));
}
