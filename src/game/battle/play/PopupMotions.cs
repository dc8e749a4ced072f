namespace Quintar.Game.Battle.Play;

/// <summary>How a battle popup opens and closes: through its popup controller when it has one.</summary>
static class PopupMotions
{
    public static void Show(Node popup)
    {
        if (popup.Get<PopupController>() is { } controller)
            controller.ShowPopup();
        else
            popup.SetActive(true);
    }

    public static void Close(Node popup)
    {
        if (popup.Get<PopupController>() is { } controller)
            controller.ClosePopup();
        else
            popup.SetActive(false);
    }
}
