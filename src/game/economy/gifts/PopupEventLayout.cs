/*
 * Builds the hidden event popup around a PopupEventUI. The subscription button's node is stored in
 * the UI object, which shows or hides it by the player's VIP level at each enabling.
 */
namespace Quintar.Game.Economy.Gifts;

/// <summary>The event notice, with the way to the subscription for those who have none.</summary>
public static class PopupEventLayout
{
    public static readonly Template<PopupEventUI> Template = new("PopupEvent", Build);

    static Node Build()
    {
        var ui = new PopupEventUI();
        // Closing goes through the popup held by AppShell, so the shell's popupEvent must be set
        // for the close handler to have an effect.
        return Popup(
                Key("event_title"),
                Column(
                    24,
                    Stack(SunRays(400), Icon("icons/event", 200).Bobbing()),
                    BodyText(Key("event_text"), 34),
                    Button(Key("become_vip"), Tone.Magic, ui.BeComeVipAction, icon: "icons/vip")
                        .Named("BecomeVip")
                        .Ref(out ui.btnBeComeVip)
                ),
                onClose: () => AppShell.Current.popupEvent?.Get<PopupController>()?.ClosePopup(),
                width: 900,
                tone: Tone.Magic
            )
            .Named("PopupEvent")
            .With(ui, new PopupController())
            .Hidden();
    }
}
