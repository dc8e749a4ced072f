/*
 * Builds the ad-loading notice, hidden, and hands its heading to AlertAdsController, which
 * rewrites the text while the dots turn or when loading fails.
 */
namespace Quintar.Game.Shell.Popups;

/// <summary>The notice that a video ad is on its way.</summary>
public static class AlertAdsLayout
{
    public static Node Build()
    {
        var notice = new AlertAdsController();
        var popup = new PopupController();
        // The heading starts at step 0, "..."; the controller's first change moves it to step 1,
        // ".".
        return Popup(
                Key("video_ads_title"),
                Column(
                    36,
                    Icon("icons/video", 140).Pulsing(),
                    Heading(AlertAdsController.Loading()).Width(700).Ref(out notice.lblContent)
                ),
                onClose: popup.ClosePopup,
                tone: Tone.Gold
            )
            .Named("AlertVideoAds")
            .With(notice, popup)
            .Hidden();
    }
}
