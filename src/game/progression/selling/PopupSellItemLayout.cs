/*
 * Builds the sell popup, hidden, and binds its labels, icons and buttons to one PopupSellItem. The
 * item, amount and price rows are made first, then stacked in the popup with the sell button as
 * its footer. The empty labels get their text when SetItemDetail runs.
 */
namespace Quintar.Game.Progression.Selling;

public static class PopupSellItemLayout
{
    public static readonly Template<PopupSellItem> Template = new("SellItemPopup", Build);

    static Node Build()
    {
        // The controller is created together with the behaviour because onClose below reads
        // sell.popup while the tree is being built; both are attached to the root at the end.
        var sell = new PopupSellItem { popup = new PopupController() };
        var about = Row(
            28,
            Cell(size: 220).Ref<CellView>(out sell.imgItems),
            Column(
                    6,
                    Heading("", 40).LeftAligned().Ref<Label>(out sell.lblName),
                    BodyText("").LeftAligned().Ref<Label>(out sell.lblRare),
                    DimText("").LeftAligned().Ref<Label>(out sell.lvlLevel),
                    DimText("").LeftAligned().Ref<Label>(out sell.lblHeroType)
                )
                .Grow()
        );
        // Less and More pass -1 and 1 without limits of their own, since ChangeAmount clamps the
        // result. lblMaxAmount is the Max button's own label, so its caption becomes the sell_max
        // text with the stack's count.
        var amount = Row(
            16,
            DimText(Key("amount")).Ref<Label>(out sell.langAmount),
            IconButton("icons/minus", Tone.Info, () => sell.ChangeAmount(-1), 84).Named("Less"),
            Well(Number("1", 44).Ref<Label>(out sell.lblAmount)).Width(150),
            IconButton("icons/plus", Tone.Info, () => sell.ChangeAmount(1), 84).Named("More"),
            Button(Key("max"), Tone.Plain, sell.MaxItemSellAction, ButtonSize.Small)
                .Named("Max")
                .Ref<Label>(out sell.lblMaxAmount)
        );
        var price = Row(
            14,
            DimText("").Ref<Label>(out sell.titleMoney),
            Icon("icons/coin", 60).Ref<Image>(out sell.imgCoinsGems),
            Number("", 48).Ref<Label>(out sell.lblMoney)
        );
        return Popup(
                Key("sell"),
                Column(
                    30,
                    about.FillWidth(),
                    amount,
                    price,
                    DimText(Key("sell_notes")).Width(760).Ref<Label>(out sell.lblNotes)
                ),
                onClose: sell.popup.ClosePopup,
                tone: Tone.Gold,
                footer: Button(Key("sell"), Tone.Go, sell.SellItem, ButtonSize.Large, "icons/sell")
                    .Named("Sell")
                    .Ref<Label>(out sell.lblSell)
            )
            .Named("SellItemPopup")
            .With(sell, sell.popup)
            .Hidden();
    }
}
