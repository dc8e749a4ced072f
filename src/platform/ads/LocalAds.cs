/*
 * Joins one rewarded video and one interstitial: starting only announces the video's availability,
 * while pausing holds back both.
 */
namespace Quintar.Platform.Ads;

sealed class LocalAds : IAds
{
    readonly LocalRewardedVideo video = new();
    readonly LocalInterstitial interstitial = new();

    public IRewardedVideo Video => video;
    public IInterstitial Interstitial => interstitial;

    public void Start(string appKey) => video.AnnounceAvailability();

    public void SetPaused(bool paused) => video.IsPaused = interstitial.IsPaused = paused;
}
