/*
 * Builds the hidden yes or no popup: its labels go to a PopupConfirmController, whose callbacks
 * the two buttons run, while the PopupController on the same node closes it. The corner close runs
 * neither callback.
 */
namespace Quintar.Game.Shell.Popups;

/// <summary>The shared yes or no question. Either answer closes it after its callback.</summary>
public static class ConfirmPopupLayout
{
    public static Node Build()
    {
        var confirm = new PopupConfirmController();
        var popup = new PopupController();
        return Popup(
                out confirm.lblTitle,
                Column(
                    48,
                    BodyText().Width(760).Ref<Label>(out confirm.lblContent),
                    Row(
                        32,
                        Button(Key("confirm_no"), Tone.Danger, out confirm.lblbtnNo, Answer(confirm.NoAction, popup))
                            .Named("No"),
                        Button(Key("confirm_yes"), Tone.Go, out confirm.lblBtnYes, Answer(confirm.YesAction, popup))
                            .Named("Yes")
                    )
                ),
                onClose: popup.ClosePopup,
                tone: Tone.Info
            )
            .Named("Confirm")
            .With(confirm, popup)
            .Hidden();
    }

    static Action Answer(Action answer, PopupController popup) =>
        () =>
        {
            // Closing comes before the callback: it blocks further presses and schedules the hide,
            // so an answer that shows this popup again can still cancel that hide through
            // ShowPopup.
            popup.ClosePopup();
            answer();
        };
}
