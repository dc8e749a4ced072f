namespace Quintar.Game.Online.Ads;

/// <summary>An older way into rewarded videos that shows none: screens offer theirs through a <see cref="RewardedVideoOffer"/>.</summary>
public sealed class RewardedVideoManager : Behaviour
{
    const float LoadSeconds = 5;
    const float CheckSeconds = 1;

    public bool isShowAds;

    /// <summary>Never raised.</summary>
    public event Action? rewardedVideoManagerVideoRewarded
    {
        add { }
        remove { }
    }

    public static RewardedVideoManager? instance => Shared<RewardedVideoManager>.Value;

    public static RewardedVideoManager GetInstance() =>
        instance ?? Stage.Keep(new Node(nameof(RewardedVideoManager))).Attach(new RewardedVideoManager());

    protected override void OnCreated() => Shared<RewardedVideoManager>.Value ??= this;

    public void ShowRewardedVideoAds()
    {
        if (ZTHelper.checkInternetAvail() && !isShowAds)
            isShowAds = true;
    }

    public IEnumerator<Wait> LoadVideoRewarded()
    {
        yield return Wait.Seconds(LoadSeconds);
    }

    public IEnumerator<Wait> CheckVideoRewaredAds()
    {
        yield return Wait.Seconds(CheckSeconds);
    }

    public void RequestRewardBasedVideo() { }

    public void HandleRewardBasedVideoLoaded() => HXDebug.Log("HandleRewardBasedVideoLoaded event received");

    public void HandleRewardBasedVideoOpened() => HXDebug.Log("HandleRewardBasedVideoOpened event received");

    public void HandleRewardBasedVideoStarted() => HXDebug.Log("HandleRewardBasedVideoStarted event received");

    public void HandleRewardBasedVideoClosed() { }

    public void HandleRewardBasedVideoLeftApplication() =>
        HXDebug.Log("HandleRewardBasedVideoLeftApplication event received");
}
