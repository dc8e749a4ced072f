namespace Quintar.Game.Shell.Main;

public sealed partial class MainController
{
    /// <summary>Nothing is left to tell, and the player has closed what was told.</summary>
    public bool HasToldNotices() => SaveFolder.Notices.Count == 0 && popupAlert.OrNull() is not { IsActive: true };

    /// <summary>
    /// A damaged save set aside, or a write that failed, is told to the player as soon as an alert is free. A change that
    /// the disk refused whole takes the player back to the title first, which reads the save as the disk holds it; the
    /// title tells why.
    /// </summary>
    protected override void OnUpdate()
    {
        if (SaveFolder.Notices.Count == 0 || popupAlert.OrNull() is { IsActive: true })
            return;
        if (IsGoingBack())
            return;

        var told = new List<SaveNotice>();
        while (SaveFolder.TakeNotice() is { } notice)
            told.Add(notice);
        ShowAlert(Lang.Text("save_notice_title"), string.Join("\n", Wording(told)));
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
            yield return Lang.Format("save_salvaged", kept.File, kept.Aside, kept.Reason);
        foreach (var mended in told.Where(notice => notice.Trouble == SaveTrouble.Mended))
            yield return Lang.Format("save_mended", mended.File, mended.Reason);
    }
}
