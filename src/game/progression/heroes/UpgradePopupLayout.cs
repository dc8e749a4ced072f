/*
 * Assembles the popup around one UpgradePopupControl: the pages, tabs, item panel and skill panel
 * are built, tied to it and stacked with the two panels last. The root starts hidden until the
 * control's Show activates it.
 */
namespace Quintar.Game.Progression.Heroes;

/// <summary>The upgrade popup: a heroes page and a castle page, with the item and skill panels over them.</summary>
public static class UpgradePopupLayout
{
    const float Width = 1050;

    /// <summary>What is left of the page under the popup's ribbon and tabs.</summary>
    const float BodyHeight = 1150;

    public static Node Build()
    {
        var control = new UpgradePopupControl();
        var skill = SkillDetailLayout.Build(out var detail);
        control.skillDetail = detail;
        var heroes = HeroesPageLayout.Build(control, out var heroTab);
        // The castle builder is read and run here, once, so it must be registered before Build;
        // one set later does not reach this page.
        var castle = UpgradePopupPages.Build(UpgradePopupPages.Castle, "CastlePage").Hidden();
        var tabs = Tabs(
                index =>
                {
                    // Tabs 0 and 1 share the heroes page and differ only in what ChangeHeroTab
                    // shows; tab 2 is the castle, the same index that ShowTabCastle selects.
                    heroes.SetActive(index < 2);
                    castle.SetActive(index == 2);
                    if (index < 2)
                        heroTab.ChangeHeroTab(index);
                },
                Tab(Key("HEROES"), "icons/heroes"),
                Tab(Key("ALLIES"), "icons/profile"),
                Tab(Key("castle"), "icons/castle")
            )
            .Ref(out TabsView pages);
        heroTab.btnAlliesDetail = pages.Toggles[1];
        control.tabs = pages;
        var body = Column(12, tabs, Stack(heroes, castle).Height(BodyHeight).FillWidth());
        return Stack(Popup(Key("upgrade_title"), body, onClose: control.Close, width: Width), ItemPanel(control), skill)
            .Pinned(Anchor.Fill)
            .Named("UpgradePopup")
            .With(control)
            .Hidden();
    }

    static Node ItemPanel(UpgradePopupControl control)
    {
        var items = control.items = new PopupItemsController();
        // One panel serves a list item and the other a worn one.
        var panels = Stack(
            ItemDetailLayout.Build(out var detail).Hidden(),
            ItemDetailLayout.Build(out var worn).Hidden()
        );
        (items.itemDetail, items.itemDetailEquip) = (detail, worn);
        // Closing goes through the control, which also takes the panel off the back key's list.
        return Popup(Key("item_info"), panels, onClose: control.CloseItemPanels)
            .Named("ItemPanel")
            .With(items)
            .Hidden()
            .Ref(out control.itemPanel);
    }
}
