namespace Quintar.Game.Online.Ads;

/// <summary>Shows at most one rewarded video in its life, and tells its own listeners of the reward.</summary>
public sealed class IronSourceRewardVideoAds : Behaviour
{
    const float LoadSeconds = 5;

    public bool isShowAds;

    public event Action? rewardedVideoManagerVideoRewarded;

    public static IronSourceRewardVideoAds? GetInstance() => Shared<IronSourceRewardVideoAds>.Value;

    protected override void OnStarted() => Shared<IronSourceRewardVideoAds>.Value = this;

    public void ShowRewardedVideoAds()
    {
        if (!ZTHelper.checkInternetAvail() || isShowAds)
            return;

        isShowAds = true;
        if (Services.Ads.Video.IsAvailable)
            Services.Ads.Video.Show();
    }

    public IEnumerator<Wait> LoadVideoRewarded()
    {
        yield return Wait.Seconds(LoadSeconds);
    }

    /// <summary>Its handlers are never hooked to the service, so only a caller reaches this.</summary>
    public void RewardedVideoAdRewardedEvent(Quintar.Platform.Ads.Placement placement)
    {
        Log.Warn("Rewarded video: " + placement.RewardName);
        rewardedVideoManagerVideoRewarded?.Invoke();
    }
}
