/*
 * Lays out a bonus pack's cell and hands back the BonusPackUI that fills it; the labels stay blank
 * until SetItemBonus is called.
 */
namespace Quintar.Game.Economy.Packs;

/// <summary>A pack in a list: its picture, what it holds, the old price over the new, and buy and detail buttons.</summary>
public static class BonusPackCellLayout
{
    public static Node Build(out BonusPackUI cell)
    {
        // Has to exist before the nodes that bind its methods and fill its fields.
        cell = new BonusPackUI();
        var buy = Button("", Tone.Go, cell.BuyPackBonus).Named("Buy").Ref(out Label price);
        // The buy button's own label carries the sale price, while lblPrice above it shows the
        // undiscounted one.
        cell.lblPriceSale = price;
        return Card(
                Row(
                    20,
                    Stack(
                        Icon("boxes/gift", 150).Ref<Image>(out cell.imgPack),
                        Tag("", Tone.Danger, 26).Ref<Label>(out cell.lblSales).Pinned(Anchor.TopLeft, -10, -10)
                    ),
                    BodyText("", 30).LeftAligned().Ref<Label>(out cell.lblDes).Grow(),
                    Column(
                        8,
                        DimText("", 26).Ref<Label>(out cell.lblPrice),
                        buy,
                        Button(Key("more_detail"), Tone.Info, cell.ShowPackInfo, ButtonSize.Small).Named("Detail")
                    )
                ),
                Tone.Plain
            )
            .Named("BonusPack")
            .With(cell);
    }
}
