namespace Quintar.Platform.Ads;

/// <summary>What both kinds of ad go through between being asked for and being seen.</summary>
abstract class LocalAd() : StandIn("ads")
{
    public event Action<ServiceError>? ShowFailed;

    public bool IsPaused { get; set; }

    /// <summary>From the request until the ad has closed or failed.</summary>
    protected bool IsBusy { get; set; }

    protected abstract bool IsLoaded { get; }

    public void Show()
    {
        // A second press must not report a failure to the screen that waits for the first.
        if (IsBusy)
            return;

        IsBusy = true;
        Later(Begin);
    }

    protected abstract void Present();

    void Begin()
    {
        if (IsPaused || Trouble == Trouble.Stall)
        {
            Later(Begin);
        }
        else if ((Obstacle ?? (IsLoaded ? null : ServiceError.NotReady)) is { } error)
        {
            IsBusy = false;
            ShowFailed.Raise(error);
        }
        else
        {
            Present();
        }
    }
}
