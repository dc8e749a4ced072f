/*
 * Runs home lessons on saves that lack the guns they ask for and checks that the lesson ends. Home
 * prepares a named save, lets the test change it, and then opens the shell and the home scene, in
 * that order, so the lessons start from the changed record. A lesson that ended shows as the
 * expected next step with the pending mark back at 0.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Quests.Tutorials.Home;

/// <summary>The home lessons in the home scene, against the faults they must not have.</summary>
public sealed class HomeLessonTests : GameTest
{
    static PlayerDataModel Record => PlayerState.Record;

    void Home(string save, Action? change = null)
    {
        Game.Prepare(save);
        change?.Invoke();
        MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Load(HomeSceneLayout.Scene);
        Game.Wait(1);
    }

    [Fact]
    public void WithoutAGunTheFirstLessonEndsAtTheCraftTabInsteadOfHanging()
    {
        Home("lesson-weapon", () =>
        {
            foreach (var gun in PlayerState.Model.listItemWeapontModel.listItemModel)
                gun.numb = 0;
        });
        Game.Wait(3);
        Game.Tap("TabBar/Craft");
        Game.Wait(0.5f);

        Assert.Equal((TutorialSteps.BattleItems, 0), (Record.Tutorial, Record.readyTutorial));
        Game.Wait(1.5f);
        Assert.Null(Stage.Find<TutorialUpgradeWeapon>());
    }

    [Fact]
    public void WithoutASpareGunTheEquipLessonEndsInsteadOfPointingAtAnEmptyPopup()
    {
        Home("lesson-equip", () =>
        {
            // Equipped guns keep their count; the ones taken away are those the lesson could offer
            // as a swap.
            foreach (var gun in PlayerState.Model.listItemWeapontModel.listItemModel.Where(gun => gun.equip == 0))
                gun.numb = 0;
        });
        Game.Wait(3);
        Game.Tap("TabBar/Heroes");
        Game.Wait(1.5f);

        Assert.Equal((TutorialSteps.HeroInfo, 0), (Record.Tutorial, Record.readyTutorial));
        Assert.False(HomeHeroTabControl.Instance!.handEquip1!.ActiveSelf);
    }
}
