using Quintar.Platform.Backend;

namespace Quintar.Game.Shell.Startup;

/// <summary>
/// The push messages whose gifts are in the settings store. A message's id is kept in the same save as its gift, and
/// the inbox lets the message go only once that save is on the disk, so a kill leaves the gift waiting or kept, never
/// neither; a message that comes again after that is let go without a second gift.
/// </summary>
public static class PushReceipts
{
    const string Key = "PushMessagesTaken";
    const char Separator = ' ';

    static IPush Push => Services.Push;

    public static bool IsTaken(string messageId) => Taken(Prefs.GetString(Key)).Contains(messageId);

    /// <summary>Notes the message with the gift that it has put in the store; the caller saves the store.</summary>
    public static void Take(string messageId) =>
        Prefs.SetString(Key, string.Join(Separator, Taken(Prefs.GetString(Key)).Append(messageId).Distinct()));

    /// <summary>
    /// On the frame after the store's save has landed: the message goes from the inbox, and once that is on the disk,
    /// from this list (a kill between the two leaves only a spare note). One whose note has not reached the disk (the disk refused it) stays in
    /// the inbox, and comes again at the next launch.
    /// </summary>
    public static void AcknowledgeOnceSaved(string messageId) =>
        MainThread.Enqueue(() => SaveFiles.AfterLanding(() => MainThread.Enqueue(() => Acknowledge(messageId))));

    /// <summary>On the next frame: a message that brings nothing goes from the inbox as it is.</summary>
    public static void LetGo(string messageId) => MainThread.Enqueue(() => Push.Acknowledge(messageId));

    static void Acknowledge(string messageId)
    {
        if (!Taken(Prefs.OnDisk(Key)).Contains(messageId))
        {
            Log.Warn($"The push message {messageId} was kept but not saved; it will be delivered again.");
            return;
        }

        Push.Acknowledge(messageId)
            .Then(call =>
            {
                if (!call.Succeeded)
                    return;

                Prefs.SetString(Key, string.Join(Separator, Taken(Prefs.GetString(Key)).Where(id => id != messageId)));
                Prefs.Save();
            });
    }

    static IEnumerable<string> Taken(string? list) =>
        (list ?? "").Split(Separator, StringSplitOptions.RemoveEmptyEntries);
}
