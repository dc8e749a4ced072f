namespace Quintar.Game.Shell.Popups;

/// <summary>The notice shown while a video ad loads, with its dots going round.</summary>
public sealed class AlertAdsController : Behaviour
{
    const float Step = 0.1f;
    const float CloseDelay = 1;

    static readonly string[] dots = ["...", ".", ".."];

    public static string Loading(int step = 0) => Lang.Format("ads_loading", dots[step % dots.Length]);

    public Label lblContent = null!;
    public float timeCounter;
    public int temdCounter;
    public bool showLoadingText;

    public void ShowPopupAlertAds() => showLoadingText = true;

    public void ShowErrorLoadingAds()
    {
        showLoadingText = false;
        lblContent.Text = Lang.Text("ads_failed");
        if (Node.IsActive)
            After(CloseDelay, () => Node.Get<PopupController>()?.ClosePopup());
    }

    // Counted in frames, as the notice always has been.
    protected override void OnUpdate()
    {
        if (!showLoadingText)
            return;

        timeCounter += Step;
        if (timeCounter <= 1)
            return;

        timeCounter = 0;
        temdCounter++;
        lblContent.Text = Loading(temdCounter);
    }
}
