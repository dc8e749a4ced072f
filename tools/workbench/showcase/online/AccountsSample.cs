/*
 * Builds two panels for trying out services by hand, one for the backend account and one for the
 * change cache. Buttons call the service, and a Readout beside them rereads its state at every
 * frame, so a result that comes in later shows up without a callback. Ref hands the label to the
 * readout while the panel is being built, and With attaches the readout at the end, so the label
 * is there before the first update.
 */
using Quintar.Game.Online.Accounts;
using Quintar.Game.Online.Cache;

namespace Quintar.Workbench.Showcase.Online;

/// <summary>
/// The backend account and the change cache, which no screen of the game works yet: each operation on a button, and
/// what it changed beside them.
/// </summary>
static class AccountsSample
{
    public static Node Accounts()
    {
        var readout = new Readout(() =>
        {
            // Handler and user are fetched inside the delegate, so that a sign-in, a sign-out or a
            // late handler shows at the next frame. With no user the lines read "nobody" and "-";
            // with no handler the switched account reads "no".
            var handler = FireBaseHandler.Instance;
            var user = Services.Backend.Accounts.User;
            return string.Join(
                '\n',
                $"Signed in: {(user == null ? "nobody" : user.DisplayName)}",
                $"Identities: {(user == null ? "-" : string.Join(", ", user.Providers))}",
                $"Next start: {(LoginType)Prefs.GetInt(FireBaseHandler.KEY_LOGIN_TYPE)}",
                $"Switched account: {(handler?.LinkAccountExits == true ? "yes" : "no")}",
                $"Coins: {PlayerState.Record.money}"
            );
        });
        // Each button looks the handler up when pressed, and a press does nothing while there is
        // none.
        return Panel(
                Column(
                    24,
                    Heading("Backend account").Verbatim(),
                    BodyText("").Verbatim().Named("State").Ref(out readout.text),
                    Row(
                        16,
                        Button("Link social", Tone.Info, () => FireBaseHandler.Instance?.ChangeAccToFacebook())
                            .Named("LinkSocial"),
                        Button("Link Google", Tone.Go, () => FireBaseHandler.Instance?.ChangeAccToGoogle())
                            .Named("LinkGoogle")
                    ),
                    Row(
                        16,
                        Button("Log out social", Tone.Danger, () => FireBaseHandler.Instance?.LogOutFacebook())
                            .Named("LogOutSocial"),
                        Button("Log out Google", Tone.Danger, () => FireBaseHandler.Instance?.LogOutGoogle())
                            .Named("LogOutGoogle")
                    )
                )
            )
            .Width(960)
            .At(Anchor.Center)
            .With(readout);
    }

    public static Node Cache()
    {
        // Fetched once and shared by the readout and both buttons, so what Add puts in and Push
        // works on is the same cache that is listed.
        var cache = CacheSaveDataFirebase.Instance;
        var readout = new Readout(() =>
            cache.listDataCache.ListDataCaches.Count == 0
                ? "Nothing waits in the cache."
                : string.Join(
                    '\n',
                    cache.listDataCache.ListDataCaches.Values.Select(entry => $"{entry.type} #{entry.key}")
                )
        );
        // Captured by the Add button and raised with each press, so the stacks get the keys "1",
        // "2" and so on, each its own entry in the list. The count starts over when the panel is
        // built again.
        int next = 1;
        return Panel(
                Column(
                    24,
                    Heading("Change cache").Verbatim(),
                    BodyText("").Verbatim().Named("Entries").Ref(out readout.text),
                    Row(
                        16,
                        Button("Add a stack", Tone.Go, () => cache.SaveItemCache(new ItemsDBModel(), [], $"{next++}"))
                            .Named("Add"),
                        Button("Push", Tone.Info, cache.PushToServel).Named("Push")
                    )
                )
            )
            .Width(960)
            .At(Anchor.Center)
            .With(readout);
    }

    /// <summary>Writes what it reads into its label at every frame.</summary>
    sealed class Readout(Func<string> read) : Behaviour
    {
        /// <summary>
        /// Filled by Ref during the build; it must be set before the first update, which writes to
        /// it unchecked.
        /// </summary>
        public Label text = null!;

        protected override void OnUpdate() => text.Text = read();
    }
}
