namespace Quintar.Game.Shell.Popups;

/// <summary>The shared question with a yes and a refuse button, each calling back.</summary>
public sealed class PopupConfirmController : Behaviour
{
    public Label? lblTitle;
    public Label? lblContent;
    public Label? lblBtnYes;
    public Label? lblbtnNo;
    public Action? yesAction;
    public Action? noAction;

    /// <summary>An empty caption keeps the button's own.</summary>
    public void ShowPopupConfirm(string title, string content, string? yesCaption = null, string? refuseCaption = null)
    {
        lblTitle?.Text = title;
        lblContent?.Text = content;
        if (!string.IsNullOrEmpty(yesCaption))
            lblBtnYes?.Text = yesCaption;
        if (!string.IsNullOrEmpty(refuseCaption))
            lblbtnNo?.Text = refuseCaption;
    }

    public void SetYesAction(Action? action) => yesAction = action;

    public void SetNoAction(Action? action) => noAction = action;

    /// <summary>Closing the popup is up to the callback.</summary>
    public void YesAction() => yesAction?.Invoke();

    public void NoAction() => noAction?.Invoke();
}
