/*
 * Builds the nodes of the special offers' section and ties them to their behaviours. Build makes
 * the panel with a countdown label and an empty row, which the controller fills with cells made
 * from CellTemplate.
 */
namespace Quintar.Game.Economy.Offers;

/// <summary>The special offers' section of the Shop tab: the countdown and a row of discounted goods.</summary>
public static class SpecialOfferLayout
{
    public static readonly Template<SpecialOfferItemUI> CellTemplate = new("SpecialOfferItem", OfferCell);

    public static Node Build()
    {
        // Made before the nodes, since the Ref calls write the label and the row straight into its
        // fields.
        var panel = new SpecialOfferController { cellTemplate = CellTemplate };
        return Column(
                20,
                Divider(Key("special_offers")),
                DimText("", 28).Ref<Label>(out panel.lblResetTime),
                Row(18).Named("Offers").Ref(out panel.cellParent)
            )
            .FillWidth()
            .Named("SpecialOffers")
            .With(panel);
    }

    static Node OfferCell()
    {
        // Made first so that the taps can be bound to its methods. BuyItem has two overloads; the
        // button's Action takes the one without parameters.
        var cell = new SpecialOfferItemUI();
        var was = Row(
            8,
            DimText("", 24).Ref<Label>(out cell.lblGems).Ref(out var gemsWas),
            DimText("", 24).Ref<Label>(out cell.lblCoins).Ref(out var coinsWas)
        );
        var face = Plate(
                KitArt.Card(Tone.Plain),
                Column(
                        8,
                        Stack(
                            Cell(size: 170, onClick: cell.ShowItemInfo).Ref<CellView>(out cell.imgItem).Named("Info"),
                            Tag("", Tone.Danger, 24)
                                .Ref<Label>(out cell.lblSale)
                                .Pinned(Anchor.TopRight, -6, -6)
                                .Ref(out cell.saleObj)
                        ),
                        Heading("", 26).Ref<Label>(out cell.lblName),
                        was,
                        PriceButtons.Build(cell.BuyItem, "Buy", out var buy)
                    )
                    .Pad(14, 16)
            )
            .Width(300)
            .Named("SpecialOfferItem")
            .With(cell);
        (cell.lblSaleCoins, cell.coinObj, cell.lblSafeGems, cell.gemObj) = buy;
        return face;
    }
}
