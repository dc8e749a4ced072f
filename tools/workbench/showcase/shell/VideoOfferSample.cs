/*
 * Builds two booths that differ only in name and caption, each with its own video offer and its
 * own count of payments.
 */
namespace Quintar.Workbench.Showcase.Shell;

/// <summary>Two screens that each offer a video for coins: only the one that asked is paid.</summary>
static class VideoOfferSample
{
    public static Node Build() =>
        Column(
                60,
                Heading("Two screens, one video at a time").Rig(),
                Booth("Left", "Double the coins"),
                Booth("Right", "Free spin")
            )
            .At(Anchor.Center);

    static Node Booth(string name, string caption)
    {
        var offer = new RewardedVideoOffer();
        int coins = 0;
        // Both are filled by Ref while the card is built below, before a tap can run the callbacks
        // that use them.
        Label count = null!;
        ButtonView button = null!;
        void Grant() => count.Text = $"Paid {++coins} times";
        // A tap disables the button only if ShowVideo returns true; a refused request leaves it
        // enabled. Settled enables it again whether or not Grant ran, and only Grant raises the
        // count, from 0 to "Paid 1 times".
        offer.Settled += () => button.Interactable = true;
        return Card(
                Column(
                    24,
                    Heading(name).Rig(),
                    Heading("Paid 0 times").Rig().Named("Paid").Ref(out count),
                    VideoButton(caption, () => button.Interactable = !offer.ShowVideo(Grant))
                        .Named("Watch")
                        .Ref(out button)
                        .Rig()
                ),
                Tone.Info
            )
            .Pad(40)
            .Width(720)
            .Named(name)
            .With(offer);
    }
}
