/*
 * Builds the quit question as a hidden tree named QuitGame. The stay button and the popup's own
 * close share one ClosePopup, while the danger button goes to QuitGameAction.
 */
namespace Quintar.Game.Shell.Popups;

/// <summary>Asks before the game closes.</summary>
public static class QuitPopupLayout
{
    public static Node Build()
    {
        // Both are made before the tree because the buttons take their methods as handlers; With
        // then attaches the same two objects.
        var alert = new AlertController();
        var popup = new PopupController();
        return Popup(
                Key("quit_title"),
                Column(
                    48,
                    BodyText(Key("quit_text")).Width(720),
                    Row(
                        32,
                        Button(Key("quit_stay"), Tone.Go, popup.ClosePopup).Named("Stay"),
                        Button(Key("quit_leave"), Tone.Danger, alert.QuitGameAction).Named("Quit")
                    )
                ),
                onClose: popup.ClosePopup,
                crest: Icon("icons/castle", 180)
            )
            .Named("QuitGame")
            .With(alert, popup)
            .Hidden();
    }
}
