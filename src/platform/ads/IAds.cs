namespace Quintar.Platform.Ads;

public interface IAds
{
    IRewardedVideo Video { get; }
    IInterstitial Interstitial { get; }

    void Start(string appKey);

    /// <summary>While the game is in the background, no ad may begin.</summary>
    void SetPaused(bool paused);
}
