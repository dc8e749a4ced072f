namespace Quintar.Game.Shell.Popups;

/// <summary>
/// Makes a home screen's own popup the one that the back key closes while it is open, and gives the key back to the
/// popup under it when it closes.
/// </summary>
public sealed class HomePopupLink : Behaviour
{
    Node? under;
    bool handedBack;

    protected override void OnEnabled()
    {
        handedBack = false;
        if (GamePopupController.GetInstance() is not { } host)
            return;

        under = host.curPopup.OrNull() is { IsActive: true } open && open != Node ? open : null;
        host.SetCurPopup(Node);
    }

    /// <summary>A closing popup hands the key back at once, so that a second press goes to the popup under it.</summary>
    protected override void OnUpdate()
    {
        bool closing = Node.Get<PopupController>()?.IsScheduled(nameof(PopupController.HidePopup)) == true;
        if (closing && !handedBack)
            HandBack();
        else if (!closing && handedBack)
            OnEnabled();
    }

    protected override void OnDisabled() => HandBack();

    void HandBack()
    {
        handedBack = true;
        if (GamePopupController.GetInstance() is { } host && host.curPopup == Node)
            host.curPopup = under.OrNull() is { IsActive: true } ? under : null;
    }
}
