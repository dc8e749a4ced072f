using Quintar.Platform.Store;

namespace Quintar.Platform;

/// <summary>What the player sees of the stand-ins. The game supplies it, because the widgets are the game's.</summary>
public interface IStandInSheets
{
    /// <param name="closed">Told whether the video was watched to its end.</param>
    void PlayVideo(Action clicked, Action<bool> closed);

    void ShowInterstitial(Action clicked, Action closed);

    /// <param name="closed">Told whether the player agreed.</param>
    void AskToPay(Product product, Action<bool> closed);

    /// <param name="closed">Told the name, or nothing if the player backed out.</param>
    void AskForName(Provider provider, Action<string?> closed);
}
