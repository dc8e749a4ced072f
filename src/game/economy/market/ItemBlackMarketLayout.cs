/*
 * Builds both faces of a market cell in one stack and hands their parts to an ItemBlackMarketUI.
 * The offer face starts visible and the slot face hidden; SetBlackMarketItem and SetAddSlot later
 * switch between them, so a cell can change roles without being rebuilt.
 */
namespace Quintar.Game.Economy.Market;

/// <summary>A black-market cell: the offer's face with its price, or the face that buys one more slot.</summary>
public static class ItemBlackMarketLayout
{
    public static readonly Template<ItemBlackMarketUI> Template = new("ItemBlackMarket", Build);

    /// <summary>
    /// Shared by both faces, so the picture keeps its size when the cell changes roles.
    /// </summary>
    const float Goods = 170;

    /// <summary>
    /// Each PriceButtons tuple is taken apart as coin label, coin node, gem label, gem node. The
    /// coin and gem parts have the same types, so a swapped order would still compile but put the
    /// price under the wrong currency.
    /// </summary>
    static Node Build()
    {
        var cell = new ItemBlackMarketUI();
        var offer = Column(
                8,
                Stack(
                    Cell(size: Goods, onClick: cell.ShowItemInfo).Ref<CellView>(out cell.imgItem).Named("Info"),
                    Tag("", Tone.Danger, 24)
                        .Ref<Label>(out cell.lblSale)
                        .Pinned(Anchor.TopRight, -6, -6)
                        .Ref(out cell.saleObj),
                    Tag(Key("vip"), Tone.Magic, 22).Pinned(Anchor.TopLeft, -6, -6).Ref(out cell.vipSale)
                ),
                Heading("", 26).Ref<Label>(out cell.lblName),
                PriceButtons.Build(cell.BuyItem, "Buy", out var buy)
            )
            .Ref(out cell.infoObj);
        // Its button leads to UnlockSlot, which buys a slot, while the offer face's button leads
        // to BuyItem.
        var expand = Column(
                12,
                Stack(Cell(size: Goods), Icon("icons/plus", 90)),
                Heading(Key("market_new_slot"), 26),
                PriceButtons.Build(cell.UnlockSlot, "Slot", out var slot)
            )
            .Named("AddSlot")
            .Ref(out cell.exPandObj)
            .Hidden();
        (cell.lblCoins, cell.coinObj, cell.lblGems, cell.gemObj) = buy;
        (cell.lblCoinsExpand, cell.coinExpand, cell.lblGemsExpand, cell.gemExpand) = slot;
        return Plate(KitArt.Card(Tone.Plain), Stack(offer, expand).Pad(14, 16))
            .Width(300)
            .Named("ItemBlackMarket")
            .With(cell);
    }
}
