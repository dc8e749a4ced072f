/*
 * Builds the weapon swap popup as a hidden node tree: the worn gun's panel over the chosen gun's,
 * then a scrolling grid of weapons and a close button. Build makes ChangeItemUI and its list
 * controller first, because the later layout calls fill their fields through out and Ref.
 * ChangeItemUI.ShowFor then fills both panels and switches the popup on.
 */
namespace Quintar.Game.Progression.Items;

public static class ChangeItemLayout
{
    /// <summary>How far the worn gun's ribbon stands above its panel.</summary>
    const float RibbonOverhang = 50;

    public static readonly Template<ChangeItemUI> Template = new("ChangeItemPopup", Build);

    static Node Build()
    {
        var change = new ChangeItemUI { popup = new PopupController() };
        var list = change._listItemUIController = new ListItemUIController
        {
            itemType = ItemType.Weapon,
            itemPrefabs = new Template("ChoiceCell", () => WeaponUICellLayout.Build(170)),
        };
        var worn = WeaponDetailLayout.Build(out change.itemEquip, compact: true);
        var chosen = WeaponDetailLayout.Build(out change.itemCompare, compact: true);
        // The list drives the lower panel, not the worn gun's. This has to follow the two Build
        // calls above, which assign itemCompare.
        list.weaponDetailUI = change.itemCompare;
        // The equip lesson goes on once the chosen gun is on.
        var equip = change.itemCompare.btnEquip!.Node.OnClick(() => HomeHeroTabControl.Instance?.FinishedEquipWeapon());
        // The hand starts hidden; ShowFor hides it again on each opening and passes it to
        // HomeHeroTabControl.
        equip.Holding(
            PointingHand(110).Pinned(Anchor.Bottom, 30, 60).Named("EquipHand").Ref(out change.equipHand).Hidden()
        );
        var grid = Well(Scroller(Grid(5, 6).Ref(out list.listItemUI), 270)).FillWidth().With(list);
        return Overlay(
                Column(
                        10,
                        worn.Width(1000),
                        Icon("icons/swap", 56),
                        chosen.Width(1000),
                        grid.Width(1000),
                        Button(Key("close"), Tone.Info, change.popup.ClosePopup)
                            .Named("CloseChange")
                            .Ref(out change.btnClose)
                    )
                    .Margin(top: RibbonOverhang)
            )
            .Named("ChangeItemPopup")
            .With(change, change.popup)
            .Hidden();
    }
}
