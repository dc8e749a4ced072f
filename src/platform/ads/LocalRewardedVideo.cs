/*
 * Simulates a rewarded video that needs no loading: the inherited Show reaches Present, which
 * raises the opening events and plays a sheet, and Finish ends it, rewarding only a full watch.
 */
namespace Quintar.Platform.Ads;

sealed class LocalRewardedVideo : LocalAd, IRewardedVideo
{
    static readonly Placement placement = new("Reward");

    public event Action? Opened;
    public event Action? Closed;
    public event Action<bool>? AvailabilityChanged;
    public event Action? Started;
    public event Action? Ended;
    public event Action<Placement>? Rewarded;
    public event Action<Placement>? Clicked;

    public bool IsAvailable => !IsBusy && Services.Network.IsReachable;

    protected override bool IsLoaded => true;

    /// <summary>
    /// IsAvailable is read when the queued work runs, so a Show made in a Closed handler is already
    /// counted.
    /// </summary>
    public void AnnounceAvailability() => Later(() => AvailabilityChanged.Raise(IsAvailable));

    protected override void Present()
    {
        AvailabilityChanged.Raise(false);
        Opened.Raise();
        Started.Raise();
        if (Trouble == Trouble.Cancel)
            Finish(watched: false);
        else
            Sheets.PlayVideo(() => Clicked.Raise(placement), Finish);
    }

    void Finish(bool watched)
    {
        IsBusy = false;
        if (watched)
        {
            Ended.Raise();
            Rewarded.Raise(placement);
        }

        Closed.Raise();
        AnnounceAvailability();
    }
}
