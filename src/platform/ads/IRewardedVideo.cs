namespace Quintar.Platform.Ads;

/// <summary>
/// A video that is watched to its end raises Opened, Started, Ended, Rewarded, Closed. One that is closed early skips
/// Ended and Rewarded. One that cannot be shown raises only ShowFailed.
/// </summary>
public interface IRewardedVideo
{
    event Action? Opened;
    event Action? Closed;
    event Action<bool>? AvailabilityChanged;
    event Action? Started;
    event Action? Ended;
    event Action<Placement>? Rewarded;
    event Action<ServiceError>? ShowFailed;
    event Action<Placement>? Clicked;

    bool IsAvailable { get; }

    void Show();
}
