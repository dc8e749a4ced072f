/*
 * Builds the card around a new OfflineCoinManager, binding the amount label that its SetUp fills
 * and the button that opens the claim popup; the manager itself switches the card on or off.
 */
namespace Quintar.Game.Economy.Gifts;

/// <summary>The battle tab's note of the coins earned while away.</summary>
public static class OfflineCoinsLayout
{
    public static Node Widget()
    {
        var widget = new OfflineCoinManager();
        return Card(
                Column(
                    6,
                    Row(10, Icon("icons/offline", 56), DimText(Key("offline_coins"), 24)),
                    Amount("icons/coin", "", 32).Bind(out widget.lblCoins),
                    Button(Key("claim"), Tone.Go, widget.ClaimCoinOffline, ButtonSize.Small).Named("ClaimOffline")
                ),
                Tone.Gold
            )
            .Named("OfflineCoins")
            .With(widget);
    }
}
