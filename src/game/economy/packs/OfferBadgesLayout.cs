namespace Quintar.Game.Economy.Packs;

/// <summary>The battle tab's offer badges: the starter or bonus offer with its countdown, and today's sale.</summary>
public static class OfferBadgesLayout
{
    public static Node Build()
    {
        var starter = new StartPackUI { packType = StarterOffer.IsOver ? 1 : StartPackUI.Starter };
        var sale = new SaleOffUI();
        return Column(
                24,
                Column(
                        2,
                        RoundButton("packs/starter", "", starter.ShowStartPack, Tone.Gold).Named("PackBadge"),
                        // No wider than the badge, so that the countdown keeps to the column beside the map.
                        Slab(Palette.Night, Number("", 26).Wrapped().Ref<Label>(out starter.lblTime)).Width(RoundSize)
                    )
                    .With(starter),
                Stack(
                        RoundButton("packs/sale", Key("sale"), sale.ShowPopupSale, Tone.Danger).Named("SaleBadge"),
                        Tag("", Tone.Danger, 26).Ref<Label>(out sale.lblSaleOff).Pinned(Anchor.TopRight, -4, -4)
                    )
                    .With(sale)
            )
            .Named("OfferBadges");
    }
}
