namespace Quintar.Game.Battle.Results;

/// <summary>
/// A battle's coins once more for a video, on a results popup: the offer plays the popup's own video, the claim is
/// taken once, its button then stays switched off, and every doubling is counted under the popup's key.
/// </summary>
public sealed class CoinsDoubling(string counterKey)
{
    public bool Done { get; private set; }

    /// <summary>The button takes presses only while a video can be fetched.</summary>
    public static void Ready(Node? button) => Button(button)?.Interactable = ZTHelper.checkInternetAvail();

    /// <summary>Plays the video, unless the coins were doubled already.</summary>
    public void Offer(RewardedVideoOffer video, Action rewarded)
    {
        if (!Done)
            video.ShowVideo(rewarded);
    }

    /// <summary>Takes the doubling and counts it; false when it was taken before, and the caller pays nothing.</summary>
    public bool Take(Node? button)
    {
        if (Done)
            return false;

        Done = true;
        Button(button)?.Interactable = false;
        Prefs.Add(counterKey);
        Prefs.Save();
        return true;
    }

    static ButtonView? Button(Node? button) => button?.GetBelow<ButtonView>(includeInactive: true);
}
