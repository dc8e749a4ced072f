using Quintar.Platform.Store;

namespace Quintar.Game.Standins;

/// <summary>
/// Shows the stand-ins' sheets, one at a time and over everything. As under a phone's own screens, the game stands
/// still meanwhile and hears nothing of the back key.
/// </summary>
public sealed class StandInSheets : IStandInSheets
{
    public const int CanvasOrder = 30000;

    readonly Queue<Node> waiting = new();
    bool isShowing;

    public static void Install() => Shared<IStandInSheets>.Value = new StandInSheets();

    public void PlayVideo(Action clicked, Action<bool> closed) => Show(AdCardLayout.Video(clicked, closed));

    public void ShowInterstitial(Action clicked, Action closed) => Show(AdCardLayout.Interstitial(clicked, closed));

    public void AskToPay(Product product, Action<bool> closed) => Show(PurchaseSheetLayout.Build(product, closed));

    public void AskForName(Provider provider, Action<string?> closed) =>
        Show(SignInSheetLayout.Build(provider, closed));

    void Show(Node layout)
    {
        waiting.Enqueue(layout);
        ShowNext();
    }

    void ShowNext()
    {
        if (isShowing || !waiting.TryDequeue(out var layout))
            return;

        var sheet = layout.Need<Sheet>();
        var canvas = Stage.Keep(Screen(CanvasOrder, layout));
        var (scale, backInterceptor) = (Time.Scale, Input.BackInterceptor);
        (isShowing, Time.Scale) = (true, 0);
        Input.BackInterceptor = () =>
        {
            sheet.Dismiss();
            return true;
        };
        sheet.Closed += answer =>
        {
            canvas.Destroy();
            (isShowing, Input.BackInterceptor) = (false, backInterceptor);

            // A speed that the game set behind the sheet is newer than the one to go back to.
            if (Time.Scale == 0)
                Time.Scale = scale;
            Log.Guard(answer);
            ShowNext();
        };
    }
}
