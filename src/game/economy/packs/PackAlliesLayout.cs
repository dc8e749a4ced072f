namespace Quintar.Game.Economy.Packs;

/// <summary>The ally pack offer: the ally large, three copies of it, and the price.</summary>
public static class PackAlliesLayout
{
    public static readonly Template Template = new("PopupPackAllies", Build);

    public static Node Build()
    {
        var offer = new PackAlliesUI { popup = new PopupController() };
        var buy = PackButtons.Buy(Key("buy_now"), Tone.Go, offer.BuyPackBonus, out Label price);
        (offer.lblPriceSale, offer.langBuyNow) = (price, buy.GetBelow<ButtonView>()!.Caption);
        return Popup(
                Key("ally_pack"),
                Column(
                    22,
                    Row(
                            20,
                            IconButton("icons/back", Tone.Info, () => offer.ShowAlly(-1)).Named("Prev"),
                            Stack(
                                Halo(Palette.Gold, 360),
                                Icon("allies/elf-archer", 300).Ref<Image>(out offer.imgAlly).Bobbing(8),
                                IconButton("icons/info", Tone.Info, offer.ShowAlliesDetail, 80)
                                    .Named("AllyDetail")
                                    .Pinned(Anchor.TopRight)
                            ),
                            IconButton("icons/arrow-right", Tone.Info, () => offer.ShowAlly(1)).Named("Next")
                        )
                        .Packed(Align.Center),
                    BodyText("", 34).Ref<Label>(out offer.langDes).Width(700),
                    buy
                ),
                offer.popup.ClosePopup,
                tone: Tone.Magic
            )
            .Named("PopupPackAllies")
            .With(offer, offer.popup)
            .Hidden();
    }
}
