/*
 * Builds the hidden popup that NotificationMoneyControl drives. The control is created first
 * because Line and Bind write the rows, labels and double button into its fields while the tree is
 * put together. It is then attached with its video offer and a PopupController, which the close
 * handler looks up. The amounts start empty and are filled when the control is enabled.
 */
namespace Quintar.Game.Economy.Gifts;

/// <summary>A push message's gift: a row for each currency it brings.</summary>
public static class NotificationMoneyLayout
{
    public static readonly Template<NotificationMoneyControl> Template = new("PopupNotificationMoney", Build);

    static Node Build()
    {
        var gift = new NotificationMoneyControl { video = new RewardedVideoOffer() };
        return Popup(
                Key("push_gift"),
                Column(
                    22,
                    Icon("icons/mail", 160).Bobbing(),
                    Line("Coins", "icons/coin", out gift.itemCoins, out gift.lblCoins),
                    Line("Gems", "icons/gem", out gift.itemGems, out gift.lblGems),
                    Line("Stamina", "icons/stamina", out gift.itemStaminas, out gift.lblStaminas),
                    Row(
                        24,
                        Button(Key("claim"), Tone.Go, gift.ClaimCoinsAction).Named("Claim"),
                        VideoButton(Key("x2_coins"), gift.X2CoinAction).Named("Double").Bind(out gift.btnX2)
                    )
                ),
                onClose: () => gift.Node.Get<PopupController>()?.ClosePopup(),
                width: 860,
                tone: Tone.Info
            )
            .Named("PopupNotificationMoney")
            .With(gift, gift.video, new PopupController())
            .Hidden();
    }

    /// <summary>
    /// Returns the row and its label separately, since the control hides the whole row when the
    /// amount is zero. The label is sought on the well itself first, then below it.
    /// </summary>
    static Node Line(string name, Sprite icon, out Node? row, out Label? amount)
    {
        var line = Well(Amount(icon, "", 44)).Named(name);
        (row, amount) = (line, line.Get<Label>() ?? line.GetBelow<Label>());
        return line;
    }
}
