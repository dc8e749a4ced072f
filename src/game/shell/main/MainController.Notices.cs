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

        var told = new List<string>();
        while (SaveFolder.TakeNotice() is { } notice)
            told.Add(Wording(notice));
        ShowAlert(Lang.Text("save_notice_title"), string.Join("\n", told));
    }

    static string Wording(SaveNotice notice) =>
        notice.Trouble switch
        {
            SaveTrouble.Damaged => Lang.Format("save_damaged", notice.File, notice.Aside),
            _ => Lang.Format("save_not_saved", notice.File),
        };
}
