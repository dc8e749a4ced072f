namespace Quintar.Game.Economy.Market;

/// <summary>A black-market cell: the offer's face with its price, or the face that buys one more slot.</summary>
public static class ItemBlackMarketLayout
{
    public static readonly Template<ItemBlackMarketUI> Template = new("ItemBlackMarket", Build);

    const float Goods = 170;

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
                Stack(
                    Button("", Tone.Gold, cell.BuyItem, ButtonSize.Small, "icons/coin")
                        .Named("BuyCoins")
                        .Ref<Label>(out cell.lblCoins)
                        .Ref(out cell.coinObj),
                    Button("", Tone.Magic, cell.BuyItem, ButtonSize.Small, "icons/gem")
                        .Named("BuyGems")
                        .Ref<Label>(out cell.lblGems)
                        .Ref(out cell.gemObj)
                )
            )
            .Ref(out cell.infoObj);
        var expand = Column(
                12,
                Stack(Cell(size: Goods), Icon("icons/plus", 90)),
                Heading(Key("market_new_slot"), 26),
                Stack(
                    Button("", Tone.Gold, cell.UnlockSlot, ButtonSize.Small, "icons/coin")
                        .Named("SlotCoins")
                        .Ref<Label>(out cell.lblCoinsExpand)
                        .Ref(out cell.coinExpand),
                    Button("", Tone.Magic, cell.UnlockSlot, ButtonSize.Small, "icons/gem")
                        .Named("SlotGems")
                        .Ref<Label>(out cell.lblGemsExpand)
                        .Ref(out cell.gemExpand)
                )
            )
            .Named("AddSlot")
            .Ref(out cell.exPandObj)
            .Hidden();
        return Plate(KitArt.Card(Tone.Plain), Stack(offer, expand).Pad(14, 16))
            .Width(300)
            .Named("ItemBlackMarket")
            .With(cell);
    }
}
