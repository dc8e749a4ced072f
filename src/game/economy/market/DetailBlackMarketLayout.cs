/*
 * Builds the detail popup and hands its labels and markers to a DetailBlackMarketItem, which fills
 * them each time an offer is shown. The behaviour and its PopupController are attached to the
 * returned node, which starts hidden. Texts left empty here are written by ShowGameItemDetail.
 */
namespace Quintar.Game.Economy.Market;

public static class DetailBlackMarketLayout
{
    public static readonly Template<DetailBlackMarketItem> Template = new("DetailBlackMarketItem", Build);

    static Node Build()
    {
        var detail = new DetailBlackMarketItem { popup = new PopupController() };
        var about = Row(
            28,
            Cell(size: 220).Ref<CellView>(out detail.imgItem),
            Column(
                    8,
                    Heading("", 42).LeftAligned().Ref<Label>(out detail.lblName),
                    DimText("").LeftAligned().Ref<Label>(out detail.lblKind),
                    Tag("", Tone.Danger, 28).Ref<Label>(out var sale).Ref(out var saleTag)
                )
                .Grow()
        );
        (detail.lblSale, detail.saleObj) = ([sale], [saleTag]);
        // Both buttons share one place and one handler. ShowGameItemDetail leaves just the one in
        // the offer's currency active, and BuyItem takes the currency from the price, not from the
        // button pressed.
        var buy = Stack(
            Button(Key("buy"), Tone.Gold, detail.BuyItem, ButtonSize.Large, "icons/coin", "")
                .Named("BuyCoins")
                .Ref(out var coins),
            Button(Key("buy"), Tone.Magic, detail.BuyItem, ButtonSize.Large, "icons/gem", "")
                .Named("BuyGems")
                .Ref(out var gems)
        );
        (detail.coinObj, detail.gemObj) = ([coins], [gems]);
        detail.lblCoins = [PriceLabel(coins)];
        detail.lblGems = [PriceLabel(gems)];
        return Popup(
                Key("black_market"),
                about.FillWidth(),
                onClose: detail.popup.ClosePopup,
                tone: Tone.Magic,
                footer: buy
            )
            .Named("DetailBlackMarketItem")
            .With(detail, detail.popup)
            .Hidden();
    }

    /// <summary>
    /// The button must have been built with a price label; a null one would surface only later,
    /// when ShowGameItemDetail writes the amount.
    /// </summary>
    static Label PriceLabel(Node button) => button.Need<ButtonView>().Price!;
}
