namespace Quintar.Game.Shell.Main;

public sealed partial class MainController
{
    /// <summary>Nothing is left to tell, and the player has closed what was told.</summary>
    public bool HasToldNotices() => SaveFolder.Notices.Count == 0 && popupAlert.OrNull() is not { IsActive: true };

    /// <summary>A damaged save set aside, or a write that failed, is told to the player as soon as an alert is free.</summary>
    protected override void OnUpdate()
    {
        if (SaveFolder.Notices.Count == 0 || popupAlert.OrNull() is { IsActive: true })
            return;

        var told = new List<SaveNotice>();
        while (SaveFolder.TakeNotice() is { } notice)
            told.Add(notice);
        ShowAlert(Lang.Text("save_notice_title"), string.Join("\n", Wording(told)));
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
    }
}
