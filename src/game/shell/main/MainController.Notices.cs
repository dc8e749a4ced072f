namespace Quintar.Game.Shell.Main;

public sealed partial class MainController
{
    /// <summary>The title of the alert that tells what the save could not keep.</summary>
    public const string SaveNoticeTitle = "save_notice_title";

    /// <summary>Nothing is left to tell, and the player has closed what was told.</summary>
    public bool HasToldNotices() => SaveFolder.Notices.Count == 0 && popupAlert.OrNull() is not { IsActive: true };

    /// <summary>
    /// A damaged save set aside, or a write that failed, is told to the player as soon as an alert is free. A change that
    /// the disk refused whole takes the player back to the title first, at once, which reads the save as the disk holds
    /// it; the title tells why. An alert open then is not waited for: what it says, a success among them, went with the
    /// change.
    /// </summary>
    protected override void OnUpdate()
    {
        if (SaveFolder.Notices.Count == 0 || IsGoingBack() || popupAlert.OrNull() is { IsActive: true })
            return;

        var told = new List<SaveNotice>();
        while (SaveFolder.TakeNotice() is { } notice)
            told.Add(notice);
        ShowAlert(Lang.Text(SaveNoticeTitle), Lang.Lines([.. Wording(told)]));
    }

    /// <summary>Whether the game is on its way back to the title, where what was saved is read again.</summary>
    bool IsGoingBack()
    {
        if (Stage.SceneName == "Splash" || !SaveFolder.Notices.Any(notice => notice.Trouble == SaveTrouble.WentBack))
            return false;

        // What the shell's popups show, a prize revealed among them, went with the change; a change of scene under way
        // is let finish, and the next frame asks again.
        CloseShellPopups();
        goToScecen("Splash");
        return true;
    }

    void CloseShellPopups()
    {
        foreach (var popup in Node.Children.Where(child => child.ActiveSelf && child != coverScenePopup).ToList())
            popup.SetActive(false);
    }

    /// <summary>Each damaged file on its own line; the files that could not be saved together, in one.</summary>
    static IEnumerable<string> Wording(List<SaveNotice> told)
    {
        foreach (var damaged in told.Where(notice => notice.Trouble is SaveTrouble.Damaged or SaveTrouble.Restored))
            yield return Lang.Format(
                damaged.Trouble == SaveTrouble.Restored ? "save_restored" : "save_damaged",
                damaged.File,
                damaged.Aside
            );

        string[] notSaved =
        [
            .. told.Where(notice => notice.Trouble == SaveTrouble.NotSaved).Select(notice => notice.File),
        ];
        if (notSaved.Length > 0)
            yield return Lang.Format("save_not_saved", string.Join(", ", notSaved));

        foreach (var back in told.Where(notice => notice.Trouble == SaveTrouble.WentBack))
            yield return Lang.Format("save_went_back", back.File);
        foreach (var kept in told.Where(notice => notice.Trouble == SaveTrouble.Salvaged))
            yield return Lang.Made(() => Lang.Format("save_salvaged", kept.File, kept.Aside) + Parts(kept.Parts));
        foreach (var mended in told.Where(notice => notice.Trouble == SaveTrouble.Mended))
            yield return Lang.Made(() => Lang.Format("save_mended", mended.File, Named(mended.Parts?.Mended ?? [])));
    }

    /// <summary>What was lost, what came back as the game last kept it, and what was set back, a sentence each.</summary>
    static string Parts(SalvagedParts? parts)
    {
        if (parts == null)
            return "";

        (string Key, IReadOnlyList<string> Named)[] sentences =
        [
            ("save_parts_lost", parts.Lost),
            ("save_parts_last_kept", parts.AsLastKept),
            ("save_parts_mended", parts.Mended),
        ];
        return string.Concat(
            sentences
                .Where(sentence => sentence.Named.Count > 0)
                .Select(sentence => " " + Lang.Format(sentence.Key, Named(sentence.Named)))
        );
    }

    static string Named(IEnumerable<string> parts) =>
        string.Join(", ", parts.Select(part => Lang.Text($"save_part_{part}")));
}
