namespace Quintar.Game.Progression.Selling;

/// <summary>The price strip and the tick that a cell wears on the sell screen.</summary>
public static class SellItemLayout
{
    public static Node Build(out SellItemUI? mark)
    {
        var sell = new SellItemUI();
        mark = sell;
        return Stack(
                // At the right, clear of the cell's "new" tag at the left.
                Slab(Palette.Ink.WithAlpha(0.8f), Number("", 26).Ref<Label>(out sell.lblMoneySell))
                    .Pinned(Anchor.TopRight, 10, 6),
                Icon("icons/check", 84).Pinned(Anchor.Center).Hidden().Ref(out sell.imgSelect)
            )
            .Pinned(Anchor.Fill)
            .With(sell);
    }
}
