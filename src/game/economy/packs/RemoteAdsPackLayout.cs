/*
 * Builds the shop card that sells the removal of ads. The RemoteAdsPackUI is made first because
 * the buy button calls its BuyITem; the button's empty caption becomes its price label, and the
 * behaviour is attached to the finished card last.
 */
namespace Quintar.Game.Economy.Packs;

/// <summary>The remove-ads offer, as a card across the shop.</summary>
public static class RemoteAdsPackLayout
{
    public static Node Build()
    {
        var offer = new RemoteAdsPackUI();
        var buy = Button("", Tone.Go, offer.BuyITem).Named("Buy").Ref(out Label price);
        offer.lblMoney = price;
        return Card(
                Row(
                    20,
                    Icon("packs/no-ads", 150).Bobbing(4),
                    Column(
                            6,
                            Heading(Key("remove_ads"), 36).LeftAligned(),
                            BodyText(Key("remove_ads_note"), 26).LeftAligned()
                        )
                        .Grow(),
                    buy
                ),
                Tone.Info
            )
            .Named("RemoveAds")
            .With(offer);
    }
}
