/*
 * Simulates a full-screen ad that is loaded before each showing: Load sets IsReady on a later
 * frame, and the inherited Show leads through Present to Finish.
 */
namespace Quintar.Platform.Ads;

sealed class LocalInterstitial : LocalAd, IInterstitial
{
    public event Action? Ready;
    public event Action<ServiceError>? LoadFailed;
    public event Action? Shown;
    public event Action? Clicked;
    public event Action? Opened;
    public event Action? Closed;

    public bool IsReady { get; private set; }

    protected override bool IsLoaded => IsReady;

    public void Load() =>
        Later(() =>
        {
            IsReady = Obstacle == null;
            if (Obstacle is { } error)
                LoadFailed.Raise(error);
            else
                Ready.Raise();
        });

    protected override void Present()
    {
        IsReady = false;
        Opened.Raise();
        Shown.Raise();
        if (Trouble == Trouble.Cancel)
            Finish();
        else
            Sheets.ShowInterstitial(() => Clicked.Raise(), Finish);
    }

    void Finish()
    {
        // Cleared before Closed is raised, because Show ignores requests while busy and a handler
        // may ask for the next ad.
        IsBusy = false;
        Closed.Raise();
    }
}
