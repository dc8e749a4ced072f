/*
 * Forwards loot-box requests to the pane that MainController returns; when it returns null, no
 * data is set.
 */
namespace Quintar.Game.Shell.Popups;

// The shop cells' openings go to the shell's loot-box pane.
public sealed partial class GamePopupController
{
    public void ShowPopupLootBoxInfo(TreaSureModel box, int openCount, bool isTutorial) =>
        MainController.GetInstance().ShowPopupLootBoxInfo()?.SetLootBoxData(box, openCount, isTutorial);

    public void ShowPopupLootBoxFreeInfo(TreaSureModel box, Behaviour boxView)
    {
        // A view that is not an IFreeLootBoxCell is ignored before the pane is requested.
        if (boxView is Economy.Lootbox.IFreeLootBoxCell cell)
            MainController.GetInstance().ShowPopupLootBoxInfo()?.SetLootBoxFreeData(box, cell);
    }
}
