namespace Quintar.Platform.Ads;

/// <summary>A full-screen ad. Each showing uses up one <see cref="Load"/>.</summary>
public interface IInterstitial
{
    event Action? Ready;
    event Action<ServiceError>? LoadFailed;
    event Action? Shown;
    event Action<ServiceError>? ShowFailed;
    event Action? Clicked;
    event Action? Opened;
    event Action? Closed;

    bool IsReady { get; }

    void Load();

    void Show();
}
