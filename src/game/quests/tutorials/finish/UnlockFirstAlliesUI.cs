namespace Quintar.Game.Quests.Tutorials.Finish;

/// <summary>
/// A notice in the battle that the first ally has joined; its content comes a moment after it starts. Its Equip button
/// asks the battle for its upgrade popup, which the battle does not show.
/// </summary>
public sealed class UnlockFirstAlliesUI : Behaviour
{
    const float ShowAfter = 0.75f;
    const int AlliesTab = 1;

    public Node unlockObj = null!;
    public Label? lblUnlock;
    public Label? lblEquip;

    protected override void OnStarted()
    {
        unlockObj.SetActive(false);
        After(ShowAfter, () => unlockObj.SetActive(true));
        lblUnlock?.Text = Lang.Text("unlock_first_support");
        lblEquip?.Text = Lang.Text("equip");
    }

    public void GotoEquip() => GamePlayController.instance?.ShowPopupUpgrade(AlliesTab);
}
