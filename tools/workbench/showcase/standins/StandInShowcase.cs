/*
 * Shows what the platform services put on screen when the game asks them for an advert, a purchase
 * or a sign-in. Each entry goes through one helper, which prepares the game, adds a plain
 * backdrop, makes the request and waits.
 */
using Quintar.Platform.Store;
using Quintar.Workbench.Driving;

namespace Quintar.Workbench.Showcase.Standins;

sealed class StandInShowcase : IShowcase
{
    static readonly Listing[] catalogue =
    [
        new("gems", "Sack of Gems", 4.99m),
        new("vip", "Warden's Pass", 9.99m, IsSubscription: true),
    ];

    public IEnumerable<Entry> Entries =>
        [
            Asked("video", () => Services.Ads.Video.Show()),
            Asked("interstitial", ShowInterstitial),
            Asked("purchase", () => Buy("gems")),
            Asked("subscription", () => Buy("vip")),
            Asked("sign-in", () => Services.Social.SignIn(), game => game.Type("Rowan")),
            Asked("sign-in-google", () => Services.Google.SignIn(new(""))),
        ];

    /// <summary>
    /// The optional last step runs after the wait, so that the sign-in entry types its name once
    /// the prompt has had 1.2 seconds to appear.
    /// </summary>
    static Entry Asked(string name, Action ask, Action<Driver>? then = null) => new($"standins/{name}", game =>
        {
            game.Prepare();
            Stage.Add(Screen(0, Backdrop()));
            ask();
            game.Wait(1.2f);
            then?.Invoke(game);
        });

    static void ShowInterstitial()
    {
        Services.Ads.Interstitial.Load();
        Services.Ads.Interstitial.Show();
    }

    /// <summary>
    /// The purchase is chained to the connection, and the id must be one of the catalogue's, "gems"
    /// or "vip".
    /// </summary>
    static void Buy(string productId) => Services.Store.Connect(catalogue).Then(_ => Services.Store.Buy(productId));
}
