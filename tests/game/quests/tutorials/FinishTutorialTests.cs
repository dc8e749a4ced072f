/*
 * Claims the tutorial's finishing reward through its popup and checks that the coins are paid once
 * per showing. The shell creates the popup, the test calls the claim directly instead of tapping,
 * and both totals are measured against the coins held at the start.
 */
using Quintar.Game.Quests.Tutorials.Finish;
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Quests.Tutorials;

public sealed class FinishTutorialTests : GameTest
{
    [Fact]
    public void TheClaimPaysOnceForEachShowingOfTheSamePopup()
    {
        new SaveBuilder().PastTheTutorial().Save();
        int coins = PlayerState.Record.money;
        var shell = MainControllerLayout.Template.Create(Stage.Persistent);
        shell.ShowPopupFinishTutorial();
        Game.Step();
        var popup = shell.popupFinishTutorial!.Need<PopupFinishTutorialUI>();
        popup.ClaimAction();
        popup.ClaimAction();
        Assert.Equal(coins + PopupFinishTutorialUI.Coins, PlayerState.Record.money);

        Game.Wait(1);
        shell.ShowPopupFinishTutorial();
        Game.Step();
        // The popup is reused, so its claimed state has to be cleared when it is shown again.
        Assert.Same(popup, shell.popupFinishTutorial!.Need<PopupFinishTutorialUI>());
        popup.ClaimAction();
        Assert.Equal(coins + 2 * PopupFinishTutorialUI.Coins, PlayerState.Record.money);
    }
}
