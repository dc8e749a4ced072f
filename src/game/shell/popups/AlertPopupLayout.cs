namespace Quintar.Game.Shell.Popups;

/// <summary>The shell's plain alerts: a title, a text and a close button.</summary>
public static class AlertPopupLayout
{
    /// <param name="crest">What the alert is about, rising behind its ribbon.</param>
    public static Node Build(string name, Tone tone = Tone.Danger, Sprite? crest = null)
    {
        var alert = new AlertController();
        var popup = new PopupController();
        return Popup(
                out alert.lblTitle,
                Column(40, BodyText().Width(760).Ref<Label>(out alert.lblContent), Closing(popup, out alert.lblClose)),
                onClose: popup.ClosePopup,
                tone: tone,
                crest: crest == null ? null : Icon(crest, 180)
            )
            .Named(name)
            .With(alert, popup)
            .Hidden();
    }

    static Node Closing(PopupController popup, out Label caption) =>
        Button(Key("close"), Tone.Info, out caption, popup.ClosePopup).Named("CloseAlert");
}
