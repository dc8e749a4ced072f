/*
 * Builds the hidden popup that OfflineCoinsClaim drives. The claim object comes first, because the
 * Bind calls store the labels and the double button in its fields and the buttons call its
 * methods. The texts stay empty until SetOfflineCoinData fills them, so that has to be called for
 * each showing. Closing goes through claim.Close, which pays nothing and leaves the stored minutes
 * in place.
 */
namespace Quintar.Game.Economy.Gifts;

/// <summary>The coins earned while away: how many, over how long, at what rate; take them or double them.</summary>
public static class OfflineCoinsClaimLayout
{
    public static readonly Template<OfflineCoinsClaim> Template = new("PopupOfflineCoins", Build);

    static Node Build()
    {
        var claim = new OfflineCoinsClaim { video = new RewardedVideoOffer(whileEnabled: true) };
        return Popup(
                Key("offline_coins"),
                Column(
                    22,
                    Stack(SunRays(420), Icon("icons/coin", 200).Bobbing()),
                    Number("", 64).Verbatim().Bind(out claim.lblCoins),
                    Row(
                        24,
                        Amount("icons/clock", "", 32).Bind(out claim.lblTimes),
                        Amount("icons/coin", "", 32).Bind(out claim.lblCurCoins)
                    ),
                    Row(
                        24,
                        Button(Key("claim"), Tone.Go, claim.ClaimCoinsAction).Named("Claim"),
                        VideoButton(Key("x2_coins"), claim.X2CoinAction).Named("Double").Bind(out claim.btnX2)
                    )
                ),
                onClose: claim.Close,
                width: 900,
                tone: Tone.Gold
            )
            .Named("PopupOfflineCoins")
            .With(claim, claim.video, new PopupController())
            .Hidden();
    }
}
