namespace Quintar.Game.Economy.Packs;

/// <summary>A reward cell of the pack screens: the frame, the amount under it, and the name below.</summary>
public static class ItemBonusPackLayout
{
    public const float Size = 150;

    public static Node Build(float size = Size)
    {
        var item = new ItemBonusPackUI();
        return Column(
                4,
                Cell(size: size).Ref(out item.cell).Tappable(item.ShowItemInfo),
                Number("", 30).Ref(out item.lblNumb),
                DimText("", 22).Width(size + 20).Ref<Label>(out item.lblName)
            )
            .Named("PackReward")
            .With(item);
    }

    public static ItemBonusPackUI Make(out Node node)
    {
        node = Build();
        return node.Need<ItemBonusPackUI>();
    }
}
