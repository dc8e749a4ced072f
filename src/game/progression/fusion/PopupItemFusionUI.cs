namespace Quintar.Game.Progression.Fusion;

/// <summary>The fusion popup's close: what was chosen is let go, and the home host closes it.</summary>
public sealed class PopupItemFusionUI : Behaviour
{
    public ListItemFusionUI fusion = null!;

    public void CloseAction()
    {
        fusion.CloseAction();
        if (GamePopupController.GetInstance() is { } host)
            host.ClosePopup();
        else
            Node.Get<PopupController>()?.ClosePopup();
    }

    public void SelectItem() { }
}
