/*
 * Drives the home screen, its maps, the level popup and the squad through the live singletons,
 * then asserts on their state. Most tests begin with Home, which brings the screen up on a named
 * save, and pick widgets from under the running HomeController with Below. Level pairs a stage's
 * model with its save entry for the tests that open or fill something. Waits stand between an
 * action and its assertion because the screens need game time to settle.
 */
using Quintar.Tests.Support;
using Quintar.Workbench.Saves;

namespace Quintar.Tests.Game.Shell.Maps;

/// <summary>The home screen and its maps, loaded as a scene, against the faults they must not have.</summary>
public sealed class HomeFaultTests : GameTest
{
    static PlayerDataModel Record => PlayerState.Record;

    /// <summary>
    /// The save has to be prepared before the controller and the scene are made, so that both come
    /// up on it. The controller is returned because the tests reach its popups through it.
    /// </summary>
    MainController Home(string save)
    {
        Game.Prepare(save);
        var main = MainControllerLayout.Template.Create(Stage.Persistent);
        Stage.Load(HomeSceneLayout.Scene);
        Game.Wait(1);
        return main;
    }

    /// <summary>
    /// Takes the first match, closed tabs and hidden popups included, and throws when there is
    /// none. HomeController.instance must exist, so the home scene has to be loaded first.
    /// </summary>
    static T Below<T>()
        where T : Behaviour => HomeController.instance!.Node.GetAllBelow<T>(includeInactive: true)[0];

    /// <summary>
    /// The model is looked up from the entry, so the two always describe the same stage. The !
    /// marks check nothing: ask only for stages the prepared save holds.
    /// </summary>
    static (LevelModel level, LevelSaveModel entry) Level(int zone, int stage)
    {
        var entry = GameDataManager.GetInstance()._listLevelSave.GetLevel(zone, stage)!;
        return (MapManager.GetInstance().GetLevel(entry)!, entry);
    }

    [Fact]
    public void ARefusedTabLeavesTheBarAsItWas()
    {
        Home("middle");
        var tabs = Below<GameTabbar>()._buttonTrans;
        // ToArray reads the widths now. A lazy query would be read after the tap and compare the
        // bar with itself.
        var before = tabs.Select(tab => tab.Box.Size.X).ToArray();
        Game.Tap("TabBar/Castle");
        Game.Wait(1);
        Assert.Equal(HomeTab.Fight, HomeController.instance!.curHomeTab);
        Assert.Equal(before, tabs.Select(tab => tab.Box.Size.X));
    }

    [Fact]
    public void AStoredShopTabOpensOnArrival()
    {
        // Home is not used here, because the stored tab has to be written after the save is
        // prepared and before the scene loads and reads it.
        Game.Prepare("late");
        GameDataManager.GetInstance().lastTabSelect = (int)GameTabbar.Tabbar.Shop;
        Stage.Load(HomeSceneLayout.Scene);
        Game.Wait(1);
        Assert.Equal(HomeTab.Shop, HomeController.instance!.curHomeTab);
    }

    [Fact]
    public void TheWorldMapOpensOnThePlayersZoneAndRemembersTheZoneItSettlesOn()
    {
        Home("middle");
        var world = Below<MapListUI>();
        Assert.Equal(2, world._worldScroll.Page);

        // Pages count from zero and zones from one, so page 4 must settle as zone 5.
        world._worldScroll.GoToPage(4);
        Game.Wait(1);
        Assert.Equal(5, GameStageManager.GetInstance().curZonePlay);
    }

    [Fact]
    public void ALevelButtonRefilledForAnotherZoneOpensThatZonesLevel()
    {
        var main = Home("middle");
        var button = Below<MapLevel>();
        // Clicking after each fill shows that the second click uses the zone of the second fill: a
        // handler that kept its first zone would leave zone 1 in the popup.
        button.UpdadeDataWithZone(1);
        button.OnClick();
        button.UpdadeDataWithZone(2);
        button.OnClick();
        var start = main.popupRaidLevel!.Need<RaidLevelController>();
        Assert.Equal((2, 1), (start.currentLevel!.zoneId, start.currentLevel.id));
    }

    [Fact]
    public void AZoneWithoutItsRowHasClaimedNoChestAndGetsOneOnItsFirstClaim()
    {
        Home("middle");
        var stages = GameStageManager.GetInstance();
        // Without this row the list has no record of claims for zone 1. Zone 2 is set before zone
        // 1, so the answer read below must be worked out for zone 1 and not left from the zone
        // before.
        stages.listZoneID.Remove(1);
        var list = Below<LevelController>();
        list.Node.Need<PopupController>().ShowPopup();
        list.SetZoneID(2);
        list.SetZoneID(1);
        Game.Wait(0.5f);
        Assert.True(list.canClaimTreasure);

        list.ClaimTreasureBonusStar();
        // Indexing zone 1 also proves that the claim put the missing row back.
        Assert.Equal(1, stages.listZoneID[1].treasureClaim);
    }

    [Fact]
    public void ShortOfStaminaTheCellSaysSoAndSpendsNothing()
    {
        var main = Home("middle");
        var (level, entry) = Level(1, 1);
        var cell = LevelCellLayout.Template.Create(Stage.Persistent);
        cell.SetLevelData(level, entry);
        // One below the price is the highest stamina that must still be refused. It is set after
        // the cell is filled, so the refusal has to come from the click.
        Record.stamina = level.stamina - 1;
        cell.SelectLevel();
        Assert.Equal(level.stamina - 1, Record.stamina);
        Assert.Equal(LevelCell.NoStaminaText, main.popupAlert!.Need<AlertController>().lblContent!.Text);
    }

    [Fact]
    public void ClosingDuringTheSquadLessonLeavesPlayWorking()
    {
        var main = Home("middle");
        var (level, entry) = Level(1, 1);
        main.ShowPopupRaidLevel(level, entry);
        var start = main.popupRaidLevel!.Need<RaidLevelController>();
        start.ShowTutorialSquad();
        start.ClosePopup();
        // Gives the close time to finish before the popup is opened again. The asserts read the
        // component fetched before the close, so the lesson's changes must be undone on it.
        Game.Wait(0.6f);
        main.ShowPopupRaidLevel(level, entry);
        Assert.False(start.isOnTutorial);
        Assert.True(start.btnClose!.ActiveSelf);
    }

    [Fact]
    public void TheSquadOpensOutOfEditModeAfterTheBackKeyClosedIt()
    {
        var main = Home("middle");
        var (level, entry) = Level(1, 1);
        main.ShowPopupRaidLevel(level, entry);
        var squad = main.popupRaidLevel!.GetBelow<SquadUI>()!;
        squad.ShowListHero();
        Game.Wait(1.5f);
        // The back key closes the popup while the hero list is still open, so the list's own way
        // out is not used. The next opening must itself hide the list, free the play button and
        // drop the remove marks.
        Game.Back();
        Game.Wait(0.6f);
        main.ShowPopupRaidLevel(level, entry);
        Assert.False(squad.listHero.ActiveSelf);
        Assert.True(squad._btnPlay!.Interactable);
        Assert.All(squad.listHeroUI, place => Assert.False(place.removeObj.ActiveSelf));
    }

    [Fact]
    public void ASquadPlaceDrawsTheWornWeaponAndNotAnotherWornItem()
    {
        Home("middle");
        var hero = PlayerState.Model.GetMainHeroWithId(1)!;
        // With itemWeapon at 0 the slot must end with no weapon, whatever else the hero wears. The
        // slot is cleared and its hero set to null so that the fill does not start from the hero
        // already shown.
        PlayerState.Model.listMainHeroesDB[1].itemWeapon = 0;
        var slot = Below<HeroSquadUI>();
        slot.Clear();
        slot.curHero = null;
        slot.SetHeroData(hero);
        Assert.Null(slot.lastWeapon);
    }

    [Fact]
    public void APushedAllyThatIsUnknownIsClearedAndGrantsNothing()
    {
        Home("middle");
        int allies = PlayerState.Model.listAllyHeroesDB.Count;
        // No ally has the id 999. The stored request must still go back to 0, or it would be tried
        // again, and the count taken above must not change.
        Prefs.SetInt(HomeController.AllyFromPush, 999);
        HomeController.instance!.Run(HomeController.instance.UnlockAllies());
        Game.Wait(0.5f);
        Assert.Equal(
            (0, allies),
            (Prefs.GetInt(HomeController.AllyFromPush), PlayerState.Model.listAllyHeroesDB.Count)
        );
    }
}
