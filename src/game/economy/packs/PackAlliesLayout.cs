/*
 * Lays out the ally offer and returns its behaviour through offer, so that the caller can drive
 * it; SetItemBonus later writes the picture, price and description. The arrows step ShowAlly by
 * one and wrap round, so going back from pack 201 leads to 209.
 */
namespace Quintar.Game.Economy.Packs;

/// <summary>The ally pack offer: the ally large, three copies of it, and the price. The ally pack popup holds it.</summary>
public static class PackAlliesLayout
{
    public static Node Build(out PackAlliesUI offer)
    {
        // A lambda cannot capture an out parameter, so the arrow handlers use this local.
        var o = offer = new PackAlliesUI();
        var buy = PackButtons.Buy(Key("buy_now"), Tone.Go, o.BuyPackBonus, out Label price);
        (o.lblPriceSale, o.langBuyNow) = (price, buy.GetBelow<ButtonView>()!.Caption);
        return Column(
                22,
                Row(
                        20,
                        IconButton("icons/arrow-left", Tone.Info, () => o.ShowAlly(-1)).Named("Prev"),
                        Stack(
                            Halo(Palette.Gold, 360),
                            Icon("allies/elf-archer", 300).Ref<Image>(out o.imgAlly).Bobbing(8),
                            IconButton("icons/info", Tone.Info, o.ShowAlliesDetail, 80)
                                .Named("AllyDetail")
                                .Pinned(Anchor.TopRight)
                        ),
                        IconButton("icons/arrow-right", Tone.Info, () => o.ShowAlly(1)).Named("Next")
                    )
                    .Packed(Align.Center),
                BodyText("", 34).Ref<Label>(out o.langDes).Width(700),
                buy
            )
            .Named("AllyOffer")
            .With(o);
    }
}
