/*
 * Builds one catalogue pack's shop cell and wires it to a new IAPPackUI. Build hands that
 * behaviour the labels, images and reward cells it will write, then attaches it to the finished
 * plate. The art and blank texts set here last only until SetBonusPackData overwrites them with
 * the pack's own.
 */
namespace Quintar.Game.Economy.Packs;

/// <summary>A store pack in the shop: its box on a card of its rarity, its name and amounts, and the price.</summary>
public static class IAPPackCellLayout
{
    public static Node Build(int packID)
    {
        // OnCreated looks the pack up by packID, so the id is set at construction. An id missing
        // from the catalogue leaves the cell as built, and its buy button then does nothing.
        var cell = new IAPPackUI { packID = packID };
        var coins = ItemBonusPackLayout.Build(100);
        var gems = ItemBonusPackLayout.Build(100);
        (cell.itemBonusCoins, cell.itemBonusGem) = (coins.Need<ItemBonusPackUI>(), gems.Need<ItemBonusPackUI>());
        var buy = Button("", Tone.Go, cell.BuyPackBonus)
            .Named("Buy")
            .Ref(out Label price)
            .Ref<ButtonView>(out cell.imgBtnBuy);
        cell.lblPrice = price;
        return Plate(
                KitArt.Card(Tone.Plain),
                Column(
                        8,
                        Heading("", 30).Ref<Label>(out cell.lblName),
                        Stack(
                            Icon("packs/coins-1", 150).Ref<Image>(out cell.imgBox),
                            Tag("", Tone.Danger, 26)
                                .Ref<Label>(out cell.lblSale)
                                .Pinned(Anchor.TopRight, 0, 0)
                                .Ref(out cell.saleObj)
                        ),
                        Row(4, coins, gems).Packed(Align.Center),
                        Amount("icons/research", "").Ref<Label>(out cell.lblReserchPoint),
                        DimText("", 24).Ref<Label>(out cell.lblRealPrice),
                        buy
                    )
                    .Pad(18, 18)
            )
            .Ref<Image>(out cell.imgBg)
            .Named($"StorePack{packID}")
            .With(cell);
    }
}
