namespace Quintar.Game.Shell.Home;

/// <summary>
/// Makes a home screen's own popup the one that the back key closes while it is open, and gives the key back to the
/// popup under it when it closes.
/// </summary>
public sealed class HomePopupLink : Behaviour
{
    Node? under;

    protected override void OnEnabled()
    {
        if (GamePopupController.GetInstance() is not { } host)
            return;

        under = host.curPopup.OrNull() is { IsActive: true } open && open != Node ? open : null;
        host.SetCurPopup(Node);
    }

    protected override void OnDisabled()
    {
        if (GamePopupController.GetInstance() is { } host && host.curPopup == Node)
            host.curPopup = under.OrNull() is { IsActive: true } ? under : null;
        under = null;
    }
}
