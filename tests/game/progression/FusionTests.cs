/*
 * Tests fusing three copies of a gun into one with a higher star, and the cases where that is
 * refused. Copies prepares the guns, Open shows the popup, and Choose selects them through their
 * cells before FusionAction is called. The first item chosen is the one that survives.
 */
using Quintar.Tests.Support;

namespace Quintar.Tests.Game.Progression;

public sealed class FusionTests : SaveTest
{
    const int Gun = 5;

    ListItemFusionUI Open()
    {
        MainControllerLayout.Template.Create(Stage.Persistent);
        var host = Stage.Add(GamePopupLayout.Build(home => home.popupFusionItemTemplate = FusionPopupLayout.Template));
        host.Need<GamePopupController>().ShowPopupFusion();
        Game.Wait(0.5f);
        return Stage.Find<ListItemFusionUI>()!;
    }

    /// <summary>
    /// Each copy is granted separately so that it has a counterID of its own; a single grant of
    /// three could not be picked one by one.
    /// </summary>
    static List<ItemModel> Copies(int evolution)
    {
        var copies = Enumerable
            .Range(0, 3)
            .Select(_ => GameItemManager.GetInstance().GrantItem(Gun, 1)!._itemModel!)
            .ToList();
        copies.ForEach(copy => copy.evolutionLevel = evolution);
        return copies;
    }

    /// <summary>
    /// The list is reloaded first because selection goes through the cell stored under the item's
    /// counterID.
    /// </summary>
    void Choose(ListItemFusionUI fusion, IEnumerable<ItemModel> items)
    {
        fusion.LoadListItem();
        foreach (var item in items)
            fusion.SelectITem(fusion.listItemsCell[item.counterID].Need<WeaponUICell>());
    }

    [Fact]
    public void ThreeCopiesMakeOneWithAStarMoreAndTheOthersAreGone()
    {
        var copies = Copies(1);
        var fusion = Open();
        Choose(fusion, copies);
        Assert.True(fusion.FusionAction());
        Reopen();
        Assert.Equal(2, Player.GetItemModelWithCounter(copies[0].counterID)!.evolutionLevel);
        Assert.Null(Player.GetItemModelWithCounter(copies[1].counterID));
    }

    /// <summary>
    /// Evolutions count from 1, so the number of rows is the last one. The refusal must leave all
    /// three copies at that star with a count of 1.
    /// </summary>
    [Fact]
    public void AGunAtItsLastEvolutionIsNotFused()
    {
        int top = GameDataManager.GetInstance().GetItemWithId(Gun)!.evolutionList.Count;
        var copies = Copies(top);
        var fusion = Open();
        Choose(fusion, copies);
        Assert.False(fusion.FusionAction());
        Assert.All(copies, copy => Assert.Equal((top, 1), (copy.evolutionLevel, copy.numb)));
    }

    /// <summary>
    /// The third copy has star 2 while the first two have star 1, so it is not accepted and two
    /// remain selected.
    /// </summary>
    [Fact]
    public void ClosingLetsGoOfTheChoiceAndADifferentStarIsLocked()
    {
        var copies = Copies(1);
        copies[2].evolutionLevel = 2;
        var fusion = Open();
        Choose(fusion, copies);
        Assert.Equal(2, fusion.listItemSelect.Count);

        Stage.Find<PopupItemFusionUI>()!.CloseAction();
        Assert.Empty(fusion.listItemSelect);
        Assert.False(fusion.itemFusion.IsFilled);
    }
}
