using Quintar.Platform.Ads;

namespace Quintar.Game.Online.Ads;

/// <summary>
/// A screen's offer of a rewarded video. Every screen that offers one hears every video's events; only the offer that
/// asked for the video grants, once, a moment after the reward. A video closed before its end frees the offer again.
/// </summary>
/// <param name="grantStep">The name that the delayed grant is scheduled under.</param>
/// <param name="whileEnabled">Listens only while the screen is shown, rather than from its start to its end.</param>
public sealed class RewardedVideoOffer(
    string grantStep = RewardedVideoOffer.DefaultGrantStep,
    float delay = RewardedVideoOffer.DefaultDelay,
    bool whileEnabled = false
) : Behaviour
{
    public const string DefaultGrantStep = "RewardedVideoManagerVideoRewarded";
    public const float DefaultDelay = 0.5f;

    Action? pending;
    bool isListening;

    /// <summary>A video has been asked for and not yet rewarded, closed or failed.</summary>
    public bool usedADS => pending != null;

    /// <summary>Raised when the offer is free again, with or without a grant, so that the screen can redraw.</summary>
    public event Action? Settled;

    static IRewardedVideo Video => Services.Ads.Video;

    /// <summary>Asks for a video; nothing happens while one is pending or none is ready.</summary>
    /// <param name="grant">This press's reward, where a screen offers several.</param>
    /// <returns>Whether a video was asked for.</returns>
    public bool ShowVideo(Action grant)
    {
        if (usedADS || !Video.IsAvailable)
            return false;

        pending = grant;
        Video.Show();
        return true;
    }

    public void RewardedVideoAdOpenedEvent() { }

    /// <summary>After the reward, or without one when the player closed the video early.</summary>
    public void RewardedVideoAdClosedEvent() => Free();

    public void RewardedVideoAvailabilityChangedEvent(bool available) { }

    public void RewardedVideoAdStartedEvent() { }

    public void RewardedVideoAdEndedEvent() { }

    public void RewardedVideoAdRewardedEvent(Placement placement)
    {
        if (pending is not { } grant)
            return;

        pending = null;
        Schedule(grantStep, delay, () => Grant(grant));
    }

    public void RewardedVideoAdShowFailedEvent(ServiceError error) => Free();

    public void RewardedVideoAdClickedEvent(Placement placement) => HXDebug.Log(placement.RewardName);

    protected override void OnStarted()
    {
        if (!whileEnabled)
            Listen(true);
    }

    protected override void OnEnabled()
    {
        if (whileEnabled)
            Listen(true);
    }

    protected override void OnDisabled()
    {
        if (whileEnabled)
            Listen(false);
    }

    protected override void OnDestroyed() => Listen(false);

    void Grant(Action grant)
    {
        grant();
        Settled?.Invoke();
    }

    void Free()
    {
        if (pending == null)
            return;

        pending = null;
        Settled?.Invoke();
    }

    void Listen(bool on)
    {
        if (isListening == on)
            return;

        isListening = on;
        // A screen that stops listening hears no reward: its button must not stay waiting for one.
        pending = on ? pending : null;
        if (on)
        {
            Video.Opened += RewardedVideoAdOpenedEvent;
            Video.Closed += RewardedVideoAdClosedEvent;
            Video.AvailabilityChanged += RewardedVideoAvailabilityChangedEvent;
            Video.Started += RewardedVideoAdStartedEvent;
            Video.Ended += RewardedVideoAdEndedEvent;
            Video.Rewarded += RewardedVideoAdRewardedEvent;
            Video.ShowFailed += RewardedVideoAdShowFailedEvent;
            Video.Clicked += RewardedVideoAdClickedEvent;
        }
        else
        {
            Video.Opened -= RewardedVideoAdOpenedEvent;
            Video.Closed -= RewardedVideoAdClosedEvent;
            Video.AvailabilityChanged -= RewardedVideoAvailabilityChangedEvent;
            Video.Started -= RewardedVideoAdStartedEvent;
            Video.Ended -= RewardedVideoAdEndedEvent;
            Video.Rewarded -= RewardedVideoAdRewardedEvent;
            Video.ShowFailed -= RewardedVideoAdShowFailedEvent;
            Video.Clicked -= RewardedVideoAdClickedEvent;
        }
    }
}
