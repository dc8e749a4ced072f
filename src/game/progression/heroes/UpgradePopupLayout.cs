namespace Quintar.Game.Progression.Heroes;

/// <summary>The upgrade popup: a heroes page and a castle page, with the item and skill panels over them.</summary>
public static class UpgradePopupLayout
{
    const float Width = 1050;

    /// <summary>The popup covers the whole screen, the currency bar and the tab bar too.</summary>
    const float BodyHeight = 1470;

    public static Node Build()
    {
        var control = new UpgradePopupControl();
        var skill = SkillDetailLayout.Build(out var detail);
        control.skillDetail = detail;
        var heroes = HeroesPageLayout.Build(control);
        var castle = UpgradePopupPages.Build(UpgradePopupPages.Castle, "CastlePage").Hidden();
        var tabs = Tabs(
            index =>
            {
                heroes.SetActive(index == 0);
                castle.SetActive(index == 1);
            },
            Tab(Key("heroes"), "icons/heroes"),
            Tab(Key("castle"), "icons/castle")
        );
        var body = Column(12, tabs, Stack(heroes, castle).Height(BodyHeight).FillWidth());
        return Stack(Popup(Key("upgrade_title"), body, onClose: control.Close, width: Width), ItemPanel(control), skill)
            .Pinned(Anchor.Fill)
            .Margin(top: -Kit.TopBarHeight, bottom: -Kit.NavBarHeight)
            .Named("UpgradePopup")
            .With(control)
            .Hidden();
    }

    static Node ItemPanel(UpgradePopupControl control)
    {
        var items = control.items = new PopupItemsController();
        var panels = Stack(
            ItemDetailLayout.Build(out var detail).Hidden(),
            ItemDetailLayout.Build(out var worn).Hidden()
        );
        (items.itemDetail, items.itemDetailEquip) = (detail, worn);
        return Popup(Key("item_info"), panels, onClose: control.CloseItemPanels)
            .Named("ItemPanel")
            .With(items)
            .Hidden()
            .Ref(out control.itemPanel);
    }
}
